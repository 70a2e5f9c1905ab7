namespace _ROOT.Scripts.Game.Zorvat.Sort;

/// <summary>One coloured piece.</summary>
public sealed class SortCube : Component
{
    public required SpriteRenderer Renderer { get; init; }
    public required CubeHider Hider { get; init; }

    /// <summary>The colour.</summary>
    public int Id { get; set; }

    /// <summary>Whether it is on its way to another bottle, which already counts it.</summary>
    public bool IsMoving { get; set; }
}
