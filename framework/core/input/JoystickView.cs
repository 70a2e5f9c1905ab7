/*
 * Hands its Size and Threshold to the injected joystick at the start, then reacts to its events.
 * Appear places the marker and bar and shows them, OnUpdate stretches and turns them each frame
 * while isFollowing is set, and Vanish stops that and fades them out. The images stay in place
 * throughout; only their alpha hides them.
 */
namespace OnvaleGames.Input;

/// <summary>Shows the joystick while it is dragged: a marker at its centre and a bar that stretches towards the knob.</summary>
public sealed class JoystickView : InjectableView<JoystickView>
{
    private const float FadeSeconds = 0.2f;

    private Tween? vanishing;
    private bool isFollowing;

    public float Size { get; init; }

    public float Threshold { get; init; }

    public bool IsVisible { get; set; } = true;

    public required RectFrame OriginMarker { get; init; }

    public required RectFrame Span { get; init; }

    public required IReadOnlyList<Image> Images { get; init; }

    public float SpanCoef { get; init; } = 4;

    [Inject] private Joystick Joystick { get; set; } = null!;

    public void ChangeAlpha(float alpha)
    {
        foreach (var image in Images) image.Color = image.Color.WithAlpha(alpha);
    }

    /// <summary>
    /// With a SpanCoef of 4, a distance of 50 and a bar height of 20 the scale is 10; it never
    /// falls below 1, so the bar keeps its own width at rest.
    /// </summary>
    public void UpdateScale() => Span.LocalScale = Span.LocalScale with { X = Math.Max(SpanCoef * Joystick.Distance / Span.Size.Y, 1) };

    public void UpdateRotation()
    {
        var towardsKnob = Joystick.Position - OriginMarker.Position.AsVector2();
        var angle = float.RadiansToDegrees(MathF.Atan2(towardsKnob.Y, towardsKnob.X));
        // The bar is turned half a circle from the marker: with the knob straight up, the marker
        // stands at 90 and the bar at 270.
        Span.LocalRotation = new(0, 0, angle + 180);
        OriginMarker.LocalRotation = new(0, 0, angle);
    }

    protected override void OnStart()
    {
        (Joystick.Size, Joystick.Threshold) = (Size, Threshold);
        Joystick.OnStart += Appear;
        Joystick.OnEnd += Vanish;
        Own(() => Joystick.OnStart -= Appear);
        Own(() => Joystick.OnEnd -= Vanish);
        ChangeAlpha(0);
    }

    protected override void OnUpdate()
    {
        if (!isFollowing) return;
        UpdateScale();
        UpdateRotation();
    }

    private void Appear()
    {
        if (!IsVisible) return;
        // A fade still running from the last drag would go on lowering the alpha and scale of the
        // stick now shown.
        vanishing?.Kill();
        OriginMarker.Position = Span.Position = new(Joystick.Position, 0);
        isFollowing = true;
        ChangeAlpha(1);
    }

    private void Vanish()
    {
        if (!IsVisible) return;
        // Following must stop first, or OnUpdate would overwrite the scale that the tween brings
        // back to 1.
        isFollowing = false;
        vanishing = Tween.Sequence().TiedTo(this)
            .Append(Span.TweenScaleX(1, FadeSeconds))
            .Join(Tween.Value(1f, 0f, FadeSeconds, ChangeAlpha));
    }
}
