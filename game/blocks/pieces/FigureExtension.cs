namespace _ROOT.Scripts.Game.Zorvat.ShapesGame;

/// <summary>Snapping: cell centres lie on whole numbers along an odd side of a grid, on halves along an even one.</summary>
public static class FigureExtension
{
    public const float RayLength = 1000;

    public static float GetRoundedNumber(float number) => MathF.Round(number);

    public static float GetSnappedNumber(float number) => GetRoundedNumber(number - 0.5f) + 0.5f;

    /// <summary>How far a position lies off the nearest cell centre.</summary>
    public static Vector3 GetSnappedVector(Vector3 position, bool rowsOdd, bool columnsOdd) =>
        new(position.X - CellCenter(position.X, columnsOdd), 0, position.Z - CellCenter(position.Z, rowsOdd));

    public static bool CanBePutFromPosition(Vector3 position, LayerMask mask) =>
        Physics.Raycast(Downwards(position), RayLength, mask) is not null;

    public static Ray Downwards(Vector3 from) => new(from, -Vector3.UnitY);

    public static Vector2 OnPlane(this Vector3 position) => new(position.X, position.Z);

    public static Vector3 InWorld(this Vector2 point, float height = 0) => new(point.X, height, point.Y);

    /// <summary>Whether two points differ by less than a tolerance, half a cell unless given, on both axes.</summary>
    public static bool IsNear(this Vector2 point, Vector2 other, float tolerance = 0.5f) =>
        Vector2.LessThanAll(Vector2.Abs(point - other), new Vector2(tolerance));

    private static float CellCenter(float number, bool isOdd) => isOdd ? GetRoundedNumber(number) : GetSnappedNumber(number);
}
