/*
 * Plays one tween sequence on the Image beside it: a fade to full alpha, a step to each value of
 * AlphaVal, then a fade to 0.
 */
namespace _ROOT.Scripts.Game.Zorvat.InAppPurchases;

/// <summary>Lets the shine on a bundle's button flicker once, when the button appears.</summary>
public sealed class BundleButtonShine : Component
{
    public float FadingDuration { get; init; } = 0.3f;
    public float FadingDurationSequence { get; init; } = 0.15f;
    public Ease FadeInEase { get; init; } = Ease.OutQuad;
    public Ease FadeOutEase { get; init; } = Ease.InQuad;
    public float[] AlphaVal { get; init; } = [0.4f, 1];
    public float DelayBetweenAnimations { get; init; } = 0.05f;

    protected override void OnStart()
    {
        var image = Get<Image>();
        var flicker = Tween.Sequence().TiedTo(this).Append(image.TweenAlpha(1, FadingDuration).Eased(FadeInEase));
        // The pause grows with the index: 0.05 before the first step and 0.1 before the second,
        // which makes 1.05 for the whole flicker with the default values.
        foreach (var (index, alpha) in AlphaVal.Index())
            flicker.AppendInterval(DelayBetweenAnimations * (index + 1)).Append(image.TweenAlpha(alpha, FadingDurationSequence));
        flicker.Append(image.TweenAlpha(0, FadingDuration).Eased(FadeOutEase));
    }
}
