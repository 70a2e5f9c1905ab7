namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>The rectangle of the world's x-z plane that the pieces of a level have to fit in.</summary>
public sealed class GameFieldBoundaries : InjectableViewProvider<GameFieldBoundaries>
{
    /// <summary>Its own rectangle, on a world canvas, unless another is given.</summary>
    public RectFrame RectFrame { get => field ?? Frame; init; }

    /// <summary>Bottom left, top left, top right, bottom right.</summary>
    public Vector3[] GetBoundaries() => RectFrame.WorldCorners;

    public float GetWidth() => GetMaxX() - GetMinX();

    public float GetHeight() => GetMaxZ() - GetMinZ();

    public float GetMinX() => GetBoundaries()[0].X;

    public float GetMaxX() => GetBoundaries()[3].X;

    public float GetMinZ() => GetBoundaries()[0].Z;

    public float GetMaxZ() => GetBoundaries()[1].Z;

    public float GetZ() => GetMinZ() + GetHeight() / 2;

    public Vector3 GetCenter() => new(GetMinX() + GetWidth() / 2, 0, GetZ());
}
