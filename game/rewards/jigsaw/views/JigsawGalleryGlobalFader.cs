/*
 * Tweens the alpha of one image up to MaxFadeAlpha or down to 0. Both directions share one method,
 * which kills the tween before it, so that a fade-out begun during a fade-in does not compete with
 * it for the alpha.
 */
namespace _ROOT.Scripts.Game.Zorvat.JigsawPuzzle;

/// <summary>Darkens the gallery, all but a chip that is lifted above it.</summary>
public sealed class JigsawGalleryGlobalFader : InjectableViewProvider<JigsawGalleryGlobalFader>
{
    private Tween? fade;

    public required Image Image { get; init; }
    public float FadeInDuration { get; init; } = 1;
    public float FadeOutDuration { get; init; } = 0.3f;
    public float MaxFadeAlpha { get; init; } = 0.85f;
    public Ease FadeEase { get; init; } = Ease.Linear;

    public void StartFadeIn() => FadeTo(MaxFadeAlpha, FadeInDuration);

    public void StartFadeOut() => FadeTo(0, FadeOutDuration);

    private void FadeTo(float alpha, float duration)
    {
        fade?.Kill();
        fade = Image.TweenAlpha(alpha, duration).Eased(FadeEase);
    }
}
