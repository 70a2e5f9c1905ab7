namespace Corvane.Utils.Extensions;

/// <summary>Small operations on vectors; in rounding, a half goes to the even neighbour.</summary>
public static class VectorExtensions
{
    /// <summary>A random number from x to y.</summary>
    public static float FromRange(this Vector2 range) => Chance.Range(range.X, range.Y);

    /// <summary>The centre of the circle through three points; not finite when they lie on one line.</summary>
    public static Vector3 Circumcenter(this Vector3 a, Vector3 b, Vector3 c)
    {
        var (u, v) = (b - a, c - a);
        var normal = Vector3.Cross(u, v);
        return a + Vector3.Cross(u.LengthSquared() * v - v.LengthSquared() * u, normal) * (0.5f / normal.LengthSquared());
    }

    public static Vector3 Round(this Vector3 vector, int snapValue) => Vector3.Round(vector / snapValue) * snapValue;

    public static Vector3 RoundToIntValues(this Vector3 vector) => Vector3.Round(vector);

    public static Vector3 WithZeroHeight(this Vector3 vector) => vector with { Y = 0 };
}
