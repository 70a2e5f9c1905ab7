namespace _ROOT.Scripts.Game.Zorvat.ShapesGame;

/// <summary>A place near a held piece to which it might be dropped.</summary>
/// <param name="SnappedVector">How far the place lies off the cell centres.</param>
public readonly record struct FigureSnapState(
    Vector3 FigurePosition, List<Vector3> CubePositions, Vector3 CubesRootPosition, Vector3 SnappedVector)
{
    /// <summary>Where the piece comes to lie.</summary>
    public Vector2 Landing => Snap(FigurePosition);

    /// <summary>Where its cubes come to lie.</summary>
    public List<Vector2> CubeCoordinates => CubePositions.ConvertAll(Snap);

    public Vector2 Snap(Vector3 position) => (position - SnappedVector).OnPlane();
}
