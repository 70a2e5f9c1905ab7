namespace _ROOT.Scripts.Game.Zorvat.ShapesGame;

/// <summary>The outermost columns and rows of a piece in its figure's matrix.</summary>
public readonly record struct Boundary(int MinX, int MaxX, int MinZ, int MaxZ)
{
    public float MiddleX => (MinX + MaxX) / 2f;
    public float MiddleZ => (MinZ + MaxZ) / 2f;

    public static Boundary Of(List<MatrixCoordinate> cells) =>
        new(cells.Min(cell => cell.X), cells.Max(cell => cell.X), cells.Min(cell => cell.Y), cells.Max(cell => cell.Y));
}

/// <summary>A place in a figure, measured from its middle along x and z.</summary>
public readonly record struct Point(float Width, float Height)
{
    public Vector3 InWorld => new(Width, 0, Height);
}
