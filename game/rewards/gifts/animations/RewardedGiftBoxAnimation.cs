/*
 * Replaces the flight of the plain box with a shrink, a jump and a regrowth, then sets the box
 * wobbling. The base class receives the three seconds that its opening sequence lasts.
 */
namespace _ROOT.Scripts.Game.Zorvat.Rewards;

/// <summary>The grand box, which vanishes, springs up in its place among stars, and takes its time to open.</summary>
public sealed class RewardedGiftBoxAnimation() : BaseGiftBoxAnimation(OpeningSeconds)
{
    public const float OpeningSeconds = 3;

    public required AlphaFader BgFader { get; init; }
    public required ParticleSystem Particles { get; init; }
    public AnimationParams ScaleOut { get; init; } = new(0.1f, Ease.InQuad);
    public AnimationParams ScaleIn { get; init; } = new(0.4f, Ease.OutBack);

    public override TweenSequence StartAnimation() =>
        NewSequence().Append(ScaleInAndOut()).AppendCallback(GiftBoxAnimator.PlayJellyAnimation);

    public Tween ScaleInAndOut() => Tween.Sequence()
        .Append(GiftBoxIcon.TweenScale(0, ScaleOut.Duration).Eased(ScaleOut.Ease))
        .AppendCallback(PlaceBoxToCenter)
        .Append(GiftBoxIcon.TweenScale(1, ScaleIn.Duration).Eased(ScaleIn.Ease));

    public void PlaceBoxToCenter()
    {
        Particles.Play();
        BgFader.FadeIn();
        GiftBoxIcon.Position = TargetTransform.Position;
    }
}
