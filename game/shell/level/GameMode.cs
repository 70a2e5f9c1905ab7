namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>The ways to play. Their names go into saves, resource paths and ad placements.</summary>
public enum GameMode { Ulvar, Pallox, Remsy, Sort, Undefined }
