namespace OnvaleGames.Tools;

/// <summary>The run's walkable surface, which a scene lays out as triangles.</summary>
public sealed class NavMesh : RuntimeSystem<NavMesh>
{
    private readonly List<NavTriangle> triangles = [];
    private NavTriangle[] snapshot = [];

    public static List<NavTriangle> Triangles => Instance.triangles;

    /// <summary>The triangles that random points are drawn from.</summary>
    internal static NavTriangle[] Snapshot { get => Instance.snapshot; set => Instance.snapshot = value; }

    /// <summary>The nearest walkable point, if one lies within the distance.</summary>
    public static Vector3? Sample(Vector3 point, float maxDistance) => Triangles
        .Select(triangle => triangle.ClosestPoint(point))
        .Where(near => Vector3.Distance(near, point) <= maxDistance)
        .OrderBy(near => Vector3.Distance(near, point))
        .Cast<Vector3?>()
        .FirstOrDefault();
}
