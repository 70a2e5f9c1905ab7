/*
 * Walks and searches a tree of scene objects through extension methods. The downward component
 * searches share one lazy walk, SelfAndDescendants, so matches come parents first and
 * FindInChildren stops walking at its first match. The upward searches recurse through Parent and
 * end at null, which they accept as their receiver.
 */
using System.Diagnostics.CodeAnalysis;

namespace Corvane.Engine;

/// <summary>Searches through a tree of scene objects.</summary>
public static class Hierarchy
{
    public static bool IsAlive([NotNullWhen(true)] this SceneObject? sceneObject) => sceneObject is { IsDestroyed: false };

    public static bool IsAlive([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };

    /// <summary>Parents come before their children.</summary>
    public static IEnumerable<SceneObject> SelfAndDescendants(this SceneObject root, bool includeInactive = true)
    {
        var pending = new Stack<SceneObject>([root]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            // Pushed last to first, so the first child is popped next and its whole subtree comes
            // before its siblings: a root with A (child A1) and B gives root, A, A1, B. A skipped
            // inactive child takes everything below it along, but the root is returned even when
            // inactive.
            for (var i = node.Children.Count - 1; i >= 0; i--)
            {
                if (includeInactive || node.Children[i].IsActive)
                    pending.Push(node.Children[i]);
            }
        }
    }

    /// <summary>
    /// An object counts as within itself; running out of parents gives false.
    /// </summary>
    public static bool IsWithin(this SceneObject? sceneObject, SceneObject ancestor) =>
        sceneObject is not null && (sceneObject == ancestor || sceneObject.Parent.IsWithin(ancestor));

    /// <summary>Looks on the object itself too.</summary>
    public static List<T> FindAllInChildren<T>(this SceneObject root, bool includeInactive = false) where T : class =>
        [.. root.ComponentsInTree<T>(includeInactive)];

    /// <inheritdoc cref="FindAllInChildren"/>
    public static T? FindInChildren<T>(this SceneObject root, bool includeInactive = false) where T : class =>
        root.ComponentsInTree<T>(includeInactive).FirstOrDefault();

    /// <inheritdoc cref="FindAllInChildren"/>
    public static T? FindInParents<T>(this SceneObject? sceneObject) where T : class =>
        sceneObject is null ? null : sceneObject.Find<T>() ?? sceneObject.Parent.FindInParents<T>();

    public static void DestroyChildren(this SceneObject parent)
    {
        // Loops over a snapshot, so that the loop holds even if Destroy changes Children.
        foreach (var child in parent.Children.ToList())
            child.Destroy();
    }

    private static IEnumerable<T> ComponentsInTree<T>(this SceneObject root, bool includeInactive) =>
        root.SelfAndDescendants(includeInactive).SelectMany(node => node.Components).OfType<T>();
}
