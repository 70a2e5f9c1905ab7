namespace Corvane.Engine;

/// <summary>Finds the UI under a screen point: controls, and graphics that catch hits.</summary>
public sealed class UiHitTest : RuntimeSystem<UiHitTest>
{
    private readonly DrawOrder order = new();

    public static RectFrame? Top(Vector2 point) => All(point).FirstOrDefault();

    /// <summary>From the front to the back.</summary>
    public static List<RectFrame> All(Vector2 point)
    {
        var (order, hits) = (Instance.order, new List<RectFrame>());
        order.Collect();
        for (var i = order.Count - 1; i >= 0; i--)
        {
            if (order[i] is Canvas canvas && (!canvas.IsInWorld || Camera.Active is not null))
                Collect(canvas.Object, point, hits);
        }

        return hits;
    }

    /// <summary>
    /// Whether a rectangle is drawn in front of a whole tree, and so takes a press that lands where both are: a press on a
    /// window in front of a lesson is meant for that window, not for the screen that the lesson lies over.
    /// </summary>
    public static bool IsInFront(SceneObject node, SceneObject tree)
    {
        if (node.IsWithin(tree))
            return false;
        var (front, back) = (CanvasOf(node), CanvasOf(tree));
        if (front != back)
        {
            var order = Instance.order;
            order.Collect();
            return front is not null && (back is null || order.IndexOf(front) > order.IndexOf(back));
        }

        // On one canvas, a tree is painted in order: a parent before its children, and a child before its later siblings.
        var (nodePath, treePath) = (PathOf(node), PathOf(tree));
        var depth = 0;
        while (depth < nodePath.Count && depth < treePath.Count && nodePath[depth] == treePath[depth])
            depth++;
        return depth < nodePath.Count && depth < treePath.Count && nodePath[depth].SiblingIndex > treePath[depth].SiblingIndex;
    }

    private static Canvas? CanvasOf(SceneObject? node)
    {
        for (; node is not null; node = node.Parent)
        {
            if (node.Find<Canvas>() is { IsRunning: true } canvas)
                return canvas;
        }

        return null;
    }

    /// <summary>From the root of the scene down to the node.</summary>
    private static List<SceneObject> PathOf(SceneObject node)
    {
        var path = new List<SceneObject>();
        for (var step = node; step is not null; step = step.Parent)
            path.Insert(0, step);
        return path;
    }

    private static void Collect(SceneObject node, Vector2 point, List<RectFrame> hits)
    {
        if (node.Find<CanvasGroup>() is { Enabled: true, CatchesHits: false }
            || (node.Find<Mask>() is { Enabled: true } mask && !mask.Shows(point)))
            return;
        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (Canvas.IsOnParentsCanvas(node.Children[i]))
                Collect(node.Children[i], point, hits);
        }

        if (node is RectFrame frame && node.Components.Any(Catches) && frame.Contains(point))
            hits.Add(frame);
    }

    private static bool Catches(Component component) => component is { IsRunning: true } and (Control or Graphic { CatchesHits: true });
}
