/*
 * Maps a number to a place on a track and back. A press or drag sets Fraction, which sets Value;
 * Value rounds and clamps, then goes through Change, as Min and Max do. Change redraws the fill
 * and the handle only when something differed.
 */
namespace Corvane.Engine;

/// <summary>A value between two limits, shown by a fill and a handle. Without interaction it is a progress bar.</summary>
public sealed class Slider : Control, IPressHandler, IDragHandler
{
    public event Action<float>? Changed;

    public Image? Fill { get; init; }

    public RectFrame? Handle { get; init; }

    public bool WholeNumbers { get; set; }

    /// <summary>
    /// Moving a limit redraws the bar but neither clamps Value again nor raises Changed.
    /// </summary>
    public float Min { get; set => Change(ref field, value); }

    public float Max { get; set => Change(ref field, value); } = 1;

    public float Value
    {
        get;
        set
        {
            // Rounds before it clamps, so a fractional limit wins: with Max 2.5, 2.7 rounds to 3
            // and ends at 2.5.
            var clamped = Math.Min(Math.Max(WholeNumbers ? MathF.Round(value) : value, Min), Max);
            if (Change(ref field, clamped))
                Changed?.Invoke(clamped);
        }
    }

    /// <summary>The value's place between the limits, from 0 to 1.</summary>
    public float Fraction
    {
        get => Max > Min ? Math.Clamp((Value - Min) / (Max - Min), 0, 1) : 0;
        set => Value = float.Lerp(Min, Max, value);
    }

    public void OnPointerDown(PointerEvent pointer) => OnDrag(pointer);

    public void OnDrag(PointerEvent pointer)
    {
        // Past the edges the quotient leaves 0 to 1, and Value's clamp brings it back.
        if (AcceptsInput)
            Fraction = (Frame.FromScreen(pointer.Position).X - Frame.Rect.X) / Frame.Rect.Width;
    }

    void IPressHandler.OnPointerUp(PointerEvent pointer) { }

    void IDragHandler.OnDragStart(PointerEvent pointer) { }

    void IDragHandler.OnDragEnd(PointerEvent pointer) { }

    protected override void OnWake() => Show();

    private bool Change(ref float field, float value)
    {
        if (!SetVisual(ref field, value))
            return false;
        Show();
        return true;
    }

    private void Show()
    {
        Fill?.FillAmount = Fraction;
        Handle?.AnchorMin = Handle.AnchorMax = new Vector2(Fraction, 0.5f);
    }
}
