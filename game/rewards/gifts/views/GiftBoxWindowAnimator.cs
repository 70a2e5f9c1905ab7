/*
 * Starts a single alpha tween on the background image in OnStart; no starting alpha is set, so the
 * fade begins from the image's own.
 */
namespace _ROOT.Scripts.Game.Zorvat.Rewards;

/// <summary>Fades the light behind the gifts in.</summary>
public sealed class GiftBoxWindowAnimator : Component
{
    public required Image BackgroundGradient { get; init; }
    public AnimationParams<float> BackgroundFadeIn { get; init; } = new(0.78f, 0.75f, Ease.Linear);

    protected override void OnStart() =>
        BackgroundGradient.TweenAlpha(BackgroundFadeIn.TargetValue, BackgroundFadeIn.Duration).Eased(BackgroundFadeIn.Ease);
}
