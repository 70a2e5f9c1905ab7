global using _ROOT.Scripts.Game.Zorvat.Shell;
global using _ROOT.Scripts.Game.Zorvat.Sort;
