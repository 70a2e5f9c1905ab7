namespace OnvaleGames.Tools;

/// <summary>Random points on the walkable surface as it was at the last <see cref="CalculateMesh"/>.</summary>
public static class NavMeshExtensions
{
    private const int Attempts = 30;
    private const float SampleDistance = 5;

    public static void CalculateMesh() => NavMesh.Snapshot = [.. NavMesh.Triangles];

    /// <summary>Every triangle is equally likely, whatever its area.</summary>
    public static int GetRandomTriangleOnNavMesh() => Chance.Range(0, NavMesh.Snapshot.Length);

    public static Vector3 GetRandomPointOnTriangle(int index)
    {
        var (a, b, c) = NavMesh.Snapshot[index];
        var (alongAb, alongBc) = (Chance.Value, Chance.Value);
        var point = a + (b - a) * alongAb + (c - b) * alongBc;

        // The point lies in a parallelogram, whose other half is folded back onto the triangle.
        return alongBc <= alongAb ? point : a + c - point;
    }

    public static Vector3 GetRandomPointOnNavMesh() => GetRandomPointOnTriangle(GetRandomTriangleOnNavMesh());

    public static Vector3 RandomPointOnMap(this Vector3 point, float radius)
    {
        for (var attempt = 0; attempt < Attempts; attempt++)
        {
            var candidate = GetRandomPointOnNavMesh();
            if (Vector3.DistanceSquared(candidate, point) <= radius * radius) return candidate;
        }

        return point.RandomPoint(radius).PointOnMap(SampleDistance);
    }

    /// <summary>A point within the radius at the same height, on the surface or not.</summary>
    public static Vector3 RandomPoint(this Vector3 point, float radius) => point + InUnitSphere().AsVector2().ToXZVector3() * radius;

    public static Vector3 PointOnMap(this Vector3 point, float maxDistance) => NavMesh.Sample(point, maxDistance) ?? point;

    private static Vector3 InUnitSphere()
    {
        Vector3 point;
        do point = new Vector3(Chance.Value, Chance.Value, Chance.Value) * 2 - Vector3.One;
        while (point.LengthSquared() > 1);
        return point;
    }
}
