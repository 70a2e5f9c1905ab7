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
