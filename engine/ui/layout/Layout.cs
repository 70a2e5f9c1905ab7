namespace Corvane.Engine;

/// <summary>
/// Places the active children of its rectangle. It does so only when they or their sizes have changed, so a child may
/// be animated away from its place.
/// </summary>
public abstract class Layout : Component
{
    private readonly List<RectFrame> items = [];
    private int arrangedFor;

    public Vector2 Spacing { get; set; }

    public Insets Padding { get; set; }

    /// <summary>Where the children sit when there is room to spare; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>Whether the rectangle takes the width of its content.</summary>
    public bool FitsWidth { get; set; }

    public bool FitsHeight { get; set; }

    /// <summary>Arranges every layout of a tree now, instead of at the end of the frame.</summary>
    public static void Force(SceneObject root)
    {
        foreach (var layout in Enumerable.Reverse(root.FindAllInChildren<Layout>()))
            layout.Arrange();
    }

    public void Arrange()
    {
        var state = new HashCode();
        items.Clear();
        for (var i = 0; i < Object.Children.Count; i++)
        {
            if (Object.Children[i] is not RectFrame { IsActive: true, IgnoresLayout: false } child)
                continue;
            if (child.Find<Layout>() is { Enabled: true } inner)
                inner.Arrange();
            items.Add(child);
            state.Add((child, child.Size));
        }

        var signature = HashCode.Combine(state.ToHashCode(), Frame.Size, Spacing, Padding, Alignment, FitsWidth, FitsHeight);
        if (signature == arrangedFor)
            return;
        arrangedFor = signature;

        var content = Measure(items);
        var fitted = content + Padding.Total;
        if (FitsWidth || FitsHeight)
            Frame.Size = new Vector2(FitsWidth ? fitted.X : Frame.Size.X, FitsHeight ? fitted.Y : Frame.Size.Y);
        var spare = (Frame.Size - fitted) * Alignment;
        Place(items, new Rect(spare + new Vector2(Padding.Left, Padding.Bottom), content));
    }

    protected abstract Vector2 Measure(List<RectFrame> children);

    /// <param name="area">The content's place, measured from the bottom left of the rectangle.</param>
    protected abstract void Place(List<RectFrame> children, Rect area);

    protected static void Put(RectFrame child, Vector2 bottomLeft)
    {
        var size = child.Size;
        child.AnchorMin = child.AnchorMax = Anchor.BottomLeft;
        child.SizeDelta = size;
        child.AnchoredPosition = bottomLeft + size * child.Pivot;
    }

    protected override void OnEnable()
    {
        Layouts.Instance.Running.Add(this);
        Arrange();
    }

    protected override void OnDisable() => Layouts.Instance.Running.Remove(this);

    private sealed class Layouts : RuntimeSystem<Layouts>
    {
        public List<Layout> Running { get; } = [];

        protected internal override void EndFrame()
        {
            if (Runtime.Current.NeedsRedraw)
                Running.ForEach(static layout => layout.Arrange());
        }
    }
}
