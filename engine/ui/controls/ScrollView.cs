namespace Corvane.Engine;

/// <summary>Moves a tall content within its rectangle by drag and wheel, and lets it glide on after a fling.</summary>
public sealed class ScrollView : Control, IDragHandler, IWheelHandler
{
    private const float WheelStep = 140;
    private const float Friction = 4;
    private const float RestingSpeed = 20;

    private float? grip;
    private float lastOffset;
    private float speed;

    /// <summary>Anchored and pivoted at the top, so its anchored y is the offset.</summary>
    public required RectFrame Content { get; init; }

    public float MaxOffset => Math.Max(0, Content.Size.Y - Frame.Size.Y);

    /// <summary>How far the content is scrolled from its top.</summary>
    public float Offset
    {
        get => Content.AnchoredPosition.Y;
        set => Content.AnchoredPosition = Content.AnchoredPosition with { Y = Math.Clamp(value, 0, MaxOffset) };
    }

    public void OnDragStart(PointerEvent pointer) =>
        (grip, lastOffset) = (AcceptsInput ? Frame.FromScreen(pointer.Position).Y - Offset : null, Offset);

    public void OnDrag(PointerEvent pointer)
    {
        if (grip is { } y)
            Offset = Frame.FromScreen(pointer.Position).Y - y;
    }

    public void OnDragEnd(PointerEvent pointer) => grip = null;

    public void OnWheel(PointerEvent pointer)
    {
        if (AcceptsInput)
            speed -= pointer.Wheel * WheelStep * Friction;
    }

    protected override void OnDisable() => (grip, speed) = (null, 0);

    protected override void OnLateUpdate()
    {
        var seconds = Time.UnscaledDelta;
        var isAtEnd = speed < 0 ? Offset <= 0 : Offset >= MaxOffset;
        if (grip is not null && seconds > 0)
            speed = float.Lerp(speed, (Offset - lastOffset) / seconds, 0.4f);
        else
            speed = isAtEnd || Math.Abs(speed) < RestingSpeed ? 0 : speed * MathF.Exp(-Friction * seconds);
        lastOffset = Offset += grip is null ? speed * seconds : 0;
    }
}
