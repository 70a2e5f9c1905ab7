namespace Corvane.Engine;

/// <summary>A scene object that is a UI rectangle, placed by anchors within its parent's rectangle. Its y grows upwards.</summary>
public sealed class RectFrame(string name = "Frame") : SceneObject(name)
{
    private Rect? rect;
    private float depth;

    public Vector2 AnchorMin { get; set => SetPlacement(ref field, value); } = new(0.5f);

    public Vector2 AnchorMax { get; set => SetPlacement(ref field, value); } = new(0.5f);

    public Vector2 Pivot { get; set => SetPlacement(ref field, value); } = new(0.5f);

    /// <summary>The pivot's offset from its point between the anchors.</summary>
    public Vector2 AnchoredPosition { get; set => SetPlacement(ref field, value); }

    /// <summary>What the size exceeds the span between the anchors by: the size itself when they coincide.</summary>
    public Vector2 SizeDelta { get; set => SetPlacement(ref field, value); }

    /// <summary>Whether a layout on the parent leaves this rectangle where it is.</summary>
    public bool IgnoresLayout { get; set; }

    public Vector2 Size
    {
        get => Rect.Size;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>The rectangle in local units, with the pivot at the origin.</summary>
    public Rect Rect => rect ??= new Rect(-Pivot * (AnchorSpan + SizeDelta), AnchorSpan + SizeDelta);

    public override Vector3 LocalPosition
    {
        get => new(AnchorPoint + AnchoredPosition, depth);
        set
        {
            AnchoredPosition = value.AsVector2() - AnchorPoint;
            SetPlacement(ref depth, value.Z);
        }
    }

    /// <summary>Bottom left, top left, top right, bottom right.</summary>
    public Vector3[] WorldCorners =>
        [ToWorld(new(Rect.X, Rect.Y, 0)), ToWorld(new(Rect.X, Rect.Top, 0)), ToWorld(new(Rect.Max, 0)),
            ToWorld(new(Rect.Right, Rect.Y, 0))];

    private Rect ParentRect => (Parent as RectFrame)?.Rect ?? default;

    private Vector2 AnchorSpan => ParentRect.Size * (AnchorMax - AnchorMin);

    private Vector2 AnchorPoint => ParentRect.Min + ParentRect.Size * Vector2.Lerp(AnchorMin, AnchorMax, Pivot);

    internal override SceneObject CloneAlone() => CopyTo(new RectFrame(Name)
    {
        AnchorMin = AnchorMin,
        AnchorMax = AnchorMax,
        Pivot = Pivot,
        AnchoredPosition = AnchoredPosition,
        SizeDelta = SizeDelta,
        IgnoresLayout = IgnoresLayout,
        depth = depth,
    });

    private protected override void MarkMoved()
    {
        rect = null;
        base.MarkMoved();
    }
}
