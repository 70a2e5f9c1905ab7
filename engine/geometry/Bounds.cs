/*
 * Keeps a box as centre and full size and derives the corners from them. Growing goes through
 * Between, which takes two opposite corners in any order, and Contains relies on ClosestPoint,
 * which clamps a point to the box.
 */
namespace Corvane.Engine;

/// <summary>An axis-aligned box in the world.</summary>
public readonly record struct Bounds(Vector3 Center, Vector3 Size)
{
    public Vector3 Extents => Size / 2;

    public Vector3 Min => Center - Extents;

    public Vector3 Max => Center + Extents;

    public static Bounds Between(Vector3 a, Vector3 b) => new((a + b) / 2, Vector3.Abs(b - a));

    /// <summary>
    /// A default box already holds the world's origin, so start from a box at the first point when
    /// gathering several.
    /// </summary>
    public Bounds Including(Vector3 point) => Between(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => Including(other.Min).Including(other.Max);

    public Vector3 ClosestPoint(Vector3 point) => Vector3.Min(Vector3.Max(point, Min), Max);

    /// <summary>
    /// Clamping leaves a point on a face where it is, so the faces count as inside.
    /// </summary>
    public bool Contains(Vector3 point) => ClosestPoint(point) == point;

    /// <summary>The smallest box that holds this one after the transformation.</summary>
    public Bounds Transformed(in Matrix4x4 matrix) => new(
        Vector3.Transform(Center, matrix),
        Vector3.Abs(Vector3.TransformNormal(Vector3.UnitX * Size, matrix))
        + Vector3.Abs(Vector3.TransformNormal(Vector3.UnitY * Size, matrix))
        + Vector3.Abs(Vector3.TransformNormal(Vector3.UnitZ * Size, matrix)));
}
