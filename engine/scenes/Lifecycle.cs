/*
 * Holds the components waiting to start, those to update and the objects to destroy. A component
 * comes in through Enlist when it begins to run, is started by StartPending or FinishFrame, and
 * only then is reached by Update and LateUpdate. Doomed objects wait for FinishFrame, which also
 * drops destroyed components from the update list.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Corvane.Engine;

/// <summary>Starts, updates and destroys the components of one run, each in creation order.</summary>
internal sealed class Lifecycle
{
    private static readonly ConcurrentDictionary<Type, bool> HasUpdates = new();

    private readonly Queue<Component> toStart = new();
    private readonly List<Component> updating = [];
    private readonly Queue<SceneObject> toDestroy = new();

    public void Enlist(Component component)
    {
        // A component disabled and enabled again before its start is queued twice; RunStart
        // ignores the repeat.
        if (!component.IsStarted)
            toStart.Enqueue(component);
        // A component is listed once and stays listed while disabled, so it keeps its place in the
        // order.
        if (component.IsListedForUpdates || !HasUpdates.GetOrAdd(component.GetType(), OverridesAnUpdate))
            return;
        component.IsListedForUpdates = true;
        updating.Add(component);
    }

    public void Doom(SceneObject sceneObject) => toDestroy.Enqueue(sceneObject);

    public void StartPending()
    {
        while (toStart.TryDequeue(out var component))
            component.RunStart();
    }

    public void Update(bool systemSceneOnly)
    {
        // Indexed because an update may enlist components, which would break a foreach. Newcomers
        // are reached in this loop but skipped until started.
        for (var i = 0; i < updating.Count; i++)
        {
            if (updating[i] is { IsRunning: true, IsStarted: true } component && (!systemSceneOnly || component.Object.Scene!.IsSystem))
                component.RunUpdate();
        }
    }

    public void LateUpdate()
    {
        for (var i = 0; i < updating.Count; i++)
        {
            if (updating[i] is { IsRunning: true, IsStarted: true } component)
                component.RunLateUpdate();
        }
    }

    public void FinishFrame()
    {
        // Destroying and starting can each cause more of the other, so both repeat until nothing
        // is left: an object doomed in an OnStart here goes in the next round of the same frame.
        do
        {
            while (toDestroy.TryDequeue(out var doomed))
                doomed.DestroyNow();
            StartPending();
        }
        while (toDestroy.Count > 0);
        updating.RemoveAll(static component => component.IsDestroyed);
    }

    private static bool OverridesAnUpdate(Type type) => Overrides(type, "OnUpdate") || Overrides(type, "OnLateUpdate");

    /// <summary>
    /// GetMethod returns the most derived override, so Component is the declaring type only when no
    /// class below it overrides the method.
    /// </summary>
    private static bool Overrides(Type type, string method) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!.DeclaringType != typeof(Component);
}
