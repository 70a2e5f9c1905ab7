namespace Corvane.Utils.Extensions;

/// <summary>Shortcuts for the components, children, layers and delayed calls of scene objects.</summary>
public static class SceneObjectExtensions
{
    public static bool HasComponent<T>(this SceneObject target) where T : class => !target.IsDestroyed && target.Find<T>() is not null;

    public static bool HasNotComponent<T>(this SceneObject target) where T : class => !target.HasComponent<T>();

    public static bool HasComponentInParent<T>(this SceneObject target) where T : class => target.FindInParents<T>() is not null;

    public static T? GetInactiveComponentInChildren<T>(this Component component) where T : class =>
        component.Object.FindInChildren<T>(includeInactive: true);

    public static T AddOrGetComponent<T>(this SceneObject target) where T : Component, new() => target.Find<T>() ?? target.Add<T>();

    /// <summary>Adds an empty child at the world's origin.</summary>
    public static SceneObject AddChild(this SceneObject parent, string name)
    {
        var child = new SceneObject(name);
        child.SetParent(parent);
        return child;
    }

    public static void CleanUpChildren(this SceneObject parent) => parent.DestroyChildren();

    public static void ExecuteInNextFrame(this Component component, Action? action) => component.StartRoutine(NextFrameRoutine(action));

    /// <summary>Calls at once, and then every <paramref name="delay"/> game seconds while the component's object is active.</summary>
    public static void ExecutePeriodically(this Component component, float delay, Action? action) =>
        component.StartRoutine(PeriodicalRoutine(component.Object, action, delay));

    /// <summary>Moves the whole tree, unless its top object is on that layer already.</summary>
    public static void MoveToLayer(this SceneObject target, string layer)
    {
        if (target.Layer != layer) target.ChangeLayerRecursive(layer);
    }

    /// <summary>The component's object as a UI rectangle, if it is one.</summary>
    public static RectFrame? rectFrame(this Component component) => component.Object as RectFrame;

    private static IEnumerable<Wait> NextFrameRoutine(Action? action)
    {
        yield return Wait.NextFrame();
        action?.Invoke();
    }

    private static IEnumerable<Wait> PeriodicalRoutine(SceneObject owner, Action? action, float delay)
    {
        while (owner.IsAlive())
        {
            action?.Invoke();
            yield return Wait.GameSeconds(delay);
        }
    }
}
