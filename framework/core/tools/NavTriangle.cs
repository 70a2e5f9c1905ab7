/*
 * Finds the point of a triangle nearest to a given point, either by projection onto its plane or
 * on its nearest edge.
 */
namespace OnvaleGames.Tools;

/// <summary>A triangle of the walkable surface.</summary>
public readonly record struct NavTriangle(Vector3 A, Vector3 B, Vector3 C)
{
    public Vector3 ClosestPoint(Vector3 point)
    {
        var normal = Vector3.Normalize(Vector3.Cross(B - A, C - A));
        (Vector3 From, Vector3 To)[] edges = [(A, B), (B, C), (C, A)];
        // A point on the inner side of all three edges projects into the triangle. The normal
        // follows the same vertex order, so either winding works.
        return edges.All(edge => Vector3.Dot(Vector3.Cross(edge.To - edge.From, point - edge.From), normal) >= 0)
            ? A + (point - A).ProjectOnContactPlane(normal)
            : edges.Select(edge => ClosestOnEdge(edge.From, edge.To, point)).MinBy(near => Vector3.DistanceSquared(near, point));
    }

    /// <summary>
    /// The clamp keeps the result on the segment: a share of 1.4 becomes 1, the end point.
    /// </summary>
    private static Vector3 ClosestOnEdge(Vector3 from, Vector3 to, Vector3 point) =>
        Vector3.Lerp(from, to, Math.Clamp(Vector3.Dot(point - from, to - from) / Vector3.DistanceSquared(from, to), 0, 1));
}
