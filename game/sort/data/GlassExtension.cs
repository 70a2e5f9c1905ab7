namespace _ROOT.Scripts.Game.Zorvat.Sort;

/// <summary>Makes and measures bottle records.</summary>
public static class GlassExtension
{
    public static Glass EmptyGlass(int cubesInGlass) => new() { Col = [.. Enumerable.Repeat(Glass.EmptySlot, cubesInGlass)] };

    /// <summary>The number of cubes in the slots.</summary>
    public static int GetGlassLength(this int[] glass) => glass.Count(color => color != Glass.EmptySlot);
}
