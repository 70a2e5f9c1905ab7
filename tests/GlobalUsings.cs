global using static Zorvat.Tools.GameSetup;
