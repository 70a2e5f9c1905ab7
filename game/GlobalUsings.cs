global using _ROOT.Scripts.Game.Zorvat.Shell;
