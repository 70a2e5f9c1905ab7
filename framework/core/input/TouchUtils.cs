/*
 * Answers what a screen position touches by three routes: a 3D ray or finger-thick sphere cast
 * from the main camera, a 2D overlap at the matching world point, and a UI hit test. The generic
 * methods take the objects from one of these routes and look for a component on them or up their
 * parents. No state is kept, so each call queries afresh.
 */
namespace Corvane.Utils;

/// <summary>Finds what lies under a screen position, in the world and in the UI.</summary>
public static class TouchUtils
{
    private const float FingerRadius = 0.3f;
    private const float Reach = 100_000;

    public static SceneObject? GetTouchedObject(Vector2 position) => Physics.Raycast(Camera.Main.ScreenRay(position))?.Object;

    /// <summary>Everything under a ray as thick as a finger.</summary>
    public static List<SceneObject> GetTouchedList(Vector2 position) =>
        Physics.SphereCastAll(Camera.Main.ScreenRay(position), FingerRadius).ConvertAll(hit => hit.Object);

    public static Vector3? HitPoint(Vector2 position, LayerMask mask) =>
        Physics.Raycast(Camera.Main.ScreenRay(position), Reach, mask)?.Point;

    /// <summary>The objects whose 2D colliders hold the world point under the position.</summary>
    public static List<SceneObject> GetSortedTouchedList(Vector2 position) =>
        GetSortedTouchedListByWorldPoint(Camera.Main.ScreenToWorld(position));

    /// <summary>
    /// The list keeps the order in which the overlap query returns the colliders; an object with
    /// two colliders there appears twice.
    /// </summary>
    public static List<SceneObject> GetSortedTouchedListByWorldPoint(Vector3 point) =>
        Physics.OverlapPoint2D(point.AsVector2()).ConvertAll(collider => collider.Object);

    public static T? GetTouchedComponent<T>(Vector2 position) where T : class => GetTouchedObject(position).FindInParents<T>();

    /// <summary>
    /// Same result as GetTouchedComponent, which already searches the parents.
    /// </summary>
    public static T? GetTouchedComponentInParent<T>(Vector2 position) where T : class => GetTouchedComponent<T>(position);

    public static List<T> GetTouchedComponents<T>(Vector2 position) where T : class => ComponentsOf<T>(GetTouchedList(position));

    /// <summary>
    /// Nothing removes duplicates: two touched children of one parent each yield that parent's
    /// components.
    /// </summary>
    public static List<T> GetTouchedComponentsInParent<T>(Vector2 position) where T : class =>
        [.. GetTouchedList(position).SelectMany(ComponentsUpwards).OfType<T>()];

    /// <summary>
    /// Goes through the 2D colliders, not the 3D ray, and exhausts one object's parents before
    /// trying the next object.
    /// </summary>
    public static T? GetTouchedThroughComponent<T>(Vector2 position) where T : class =>
        GetSortedTouchedList(position).SelectMany(ComponentsUpwards).OfType<T>().FirstOrDefault();

    public static T? GetComponentInUi<T>(Vector2 position) where T : class => GetComponentsInUi<T>(position).FirstOrDefault();

    /// <summary>From the front to the back.</summary>
    public static List<T> GetComponentsInUi<T>(Vector2 position) where T : class => ComponentsOf<T>(UiHitTest.All(position));

    /// <summary>
    /// Gives at most one component an object; OfType drops the nulls of objects that have none.
    /// </summary>
    private static List<T> ComponentsOf<T>(IEnumerable<SceneObject> objects) where T : class =>
        [.. objects.Select(touched => touched.Find<T>()).OfType<T>()];

    /// <summary>
    /// Lists an object's own components before its parent's, so the nearest match comes first; the
    /// null parent of a root ends the recursion.
    /// </summary>
    private static IEnumerable<Component> ComponentsUpwards(SceneObject? touched) =>
        touched is null ? [] : touched.Components.Concat(ComponentsUpwards(touched.Parent));
}
