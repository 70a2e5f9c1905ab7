namespace _ROOT.Scripts.Game.Zorvat.ShapesGame;

/// <summary>Marks the object under which the backdrop of a figure or board lies.</summary>
public sealed class BackgroundRoot : Component;

/// <summary>Marks the parent of a piece's cubes.</summary>
public sealed class CubesRoot : Component;

/// <summary>Marks the parent of the cubes that show where a piece would land.</summary>
public sealed class HologramRoot : Component;
