namespace Corvane.Engine;

/// <summary>Finds colliders along rays and around points. Without a mask a query uses <see cref="LayerMask.Default"/>.</summary>
public sealed class Physics : RuntimeSystem<Physics>
{
    internal List<Collider> Colliders { get; } = [];

    /// <summary>The nearest hit. A ray never hits a box that it starts inside.</summary>
    public static RayHit? Raycast(Ray ray, float maxDistance = float.PositiveInfinity, LayerMask? mask = null) =>
        RaycastAll(ray, maxDistance, mask) is [var nearest, ..] ? nearest : null;

    /// <summary>Every hit, the nearest first.</summary>
    public static List<RayHit> RaycastAll(Ray ray, float maxDistance = float.PositiveInfinity, LayerMask? mask = null) =>
        SphereCastAll(ray, 0, maxDistance, mask);

    /// <summary>Everything that a sphere runs into on its way along the ray, the nearest first.</summary>
    public static List<RayHit> SphereCastAll(Ray ray, float radius, float maxDistance = float.PositiveInfinity, LayerMask? mask = null) =>
    [
        .. from collider in On<BoxCollider>(mask)
           let box = collider.Bounds
           let distance = Sweep(ray, radius, box)
           where distance <= maxDistance
           orderby distance
           select new RayHit(collider, box.ClosestPoint(ray.PointAt(distance.Value)), distance.Value),
    ];

    public static List<BoxCollider> OverlapSphere(Vector3 center, float radius, LayerMask? mask = null) =>
        [.. On<BoxCollider>(mask).Where(collider => Gap(collider.Bounds, center) <= radius)];

    public static List<BoxCollider> OverlapBox(Bounds box, LayerMask? mask = null) =>
        [.. On<BoxCollider>(mask).Where(collider => Grown(collider.Bounds, box.Extents).Contains(box.Center))];

    /// <summary>The 2D colliders at a world x and y, by rising z.</summary>
    public static List<BoxCollider2D> OverlapPoint2D(Vector2 point, LayerMask? mask = null) =>
        [.. On<BoxCollider2D>(mask).Where(collider => collider.Contains(point)).OrderBy(collider => collider.Object.Position.Z)];

    private static IEnumerable<T> On<T>(LayerMask? mask) where T : Collider =>
        Instance.Colliders.OfType<T>().Where(collider => (mask ?? LayerMask.Default).Contains(collider.Object.Layer));

    private static float Gap(Bounds box, Vector3 point) => Vector3.Distance(box.ClosestPoint(point), point);

    private static Bounds Grown(Bounds box, Vector3 margin) => box with { Size = box.Size + 2 * margin };

    private static float? Sweep(Ray ray, float radius, Bounds box)
    {
        const float Touch = 1e-3f;
        if (Passage(ray, Grown(box, new(radius))) is not var (enter, leave)) return null;
        if (radius == 0) return enter >= 0 ? enter : null;

        // The grown box has corners where the true shape is rounded, so the sphere creeps on by whatever gap is left.
        for (var distance = Math.Max(enter, 0); distance <= leave;)
        {
            var gap = Gap(box, ray.PointAt(distance)) - radius;
            if (gap <= Touch * Math.Max(1, distance / 1000)) return distance;
            distance += gap;
        }

        return null;
    }

    private static (float Enter, float Leave)? Passage(Ray ray, Bounds box)
    {
        var (enter, leave) = (float.NegativeInfinity, float.PositiveInfinity);
        var (toMin, toMax) = (box.Min - ray.Origin, box.Max - ray.Origin);
        for (var axis = 0; axis < 3; axis++)
        {
            if (ray.Direction[axis] == 0)
            {
                if (toMin[axis] > 0 || toMax[axis] < 0) return null;
                continue;
            }

            var (first, second) = (toMin[axis] / ray.Direction[axis], toMax[axis] / ray.Direction[axis]);
            enter = Math.Max(enter, Math.Min(first, second));
            leave = Math.Min(leave, Math.Max(first, second));
        }

        return enter <= leave ? (enter, leave) : null;
    }
}
