namespace _ROOT.Scripts.Game.Zorvat.Rewards;

/// <summary>Makes a button breathe.</summary>
public sealed class ButtonScaleAnimation : Component
{
    /// <summary>The target is added to the scale.</summary>
    public AnimationParams<float> Animation { get; init; } = new(0.05f, 0.6f, Ease.InOutSine);

    protected override void OnWake() =>
        Object.TweenScale(Animation.TargetValue, Animation.Duration).Relative().Eased(Animation.Ease).Looped(Tween.Forever, LoopStyle.Yoyo);
}
