namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>Makes a tutorial's hand, or arrow, appear, point and tap at places of the screen.</summary>
public sealed class ClickingHandAnimation : Component
{
    private const float TapDepth = -0.1f;
    private const float DefaultTapSeconds = 0.8f;

    private Tween? handTween;

    /// <summary>Its own object unless another is given; the pivot is the fingertip.</summary>
    public SceneObject ClickingHand { get => field ?? Object; init; }

    public float Duration { get; init; } = 0.45f;
    public Ease MovementEase { get; init; } = Ease.InOutSine;
    public Ease ScaleEase { get; init; } = Ease.InOutSine;

    public Tween PlayPointOnTargetAnimation(Vector3 target, float yDelta, float yOffset, int loops)
    {
        PlaceAt(target, yOffset);
        return handTween = ClickingHand.TweenLocalPositionY(yDelta, Duration).Relative().Looped(loops, LoopStyle.Yoyo).Eased(MovementEase);
    }

    /// <param name="scaleDuration">The seconds of one tap; negative for the usual pace.</param>
    public Tween PlayTapOnTargetAnimation(Vector3 target, float yOffset, int loops, float scaleDuration = -1)
    {
        PlaceAt(target, yOffset);
        var seconds = scaleDuration < 0 ? DefaultTapSeconds : scaleDuration;
        return handTween = ClickingHand.PunchScale(TapDepth, seconds, vibrato: 0, elasticity: 0).Looped(loops).Eased(ScaleEase);
    }

    public Tween Appear() => Appear(Duration);

    public Tween Appear(float duration)
    {
        handTween?.Kill();
        ClickingHand.LocalScale = Vector3.Zero;
        return handTween = ClickingHand.TweenScale(1, duration).Eased(MovementEase);
    }

    public Vector3 GetWorldToScreenPosition(Vector3 target) => new(Camera.Main.WorldToScreen(target.WithZeroHeight()), 0);

    // An interrupted tap or appearance would leave the hand a little smaller every time.
    private void PlaceAt(Vector3 target, float yOffset)
    {
        handTween?.Kill();
        (ClickingHand.Position, ClickingHand.LocalScale) = (new Vector3(target.X, target.Y - yOffset, 0), Vector3.One);
    }
}
