global using _ROOT.Scripts.Game.Zorvat.Boss;
global using _ROOT.Scripts.Game.Zorvat.Challenges;
global using _ROOT.Scripts.Game.Zorvat.LevelLimit;
global using _ROOT.Scripts.Game.Zorvat.Rewards;
global using _ROOT.Scripts.Game.Zorvat.ShapesGame;
global using _ROOT.Scripts.Game.Zorvat.Shell;
global using _ROOT.Scripts.Game.Zorvat.Shop;
global using _ROOT.Scripts.Game.Zorvat.Sort;
