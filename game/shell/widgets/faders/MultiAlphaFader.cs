/*
 * Drives one alpha value that SetAlpha writes to all the listed graphics and groups. Both fades go
 * through FadeTo, which replaces a running fade and starts from the present alpha.
 */
namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>Fades several graphics and groups together, wherever they lie.</summary>
public sealed class MultiAlphaFader : Component
{
    private Tween? fadeTween;

    public IReadOnlyList<Graphic> Elements { get; init; } = [];
    public IReadOnlyList<CanvasGroup> CanvasGroups { get; init; } = [];
    public AnimationParams FadeParams { get; init; } = new(0.25f);
    public bool FadeInOnStart { get; init; }

    /// <summary>
    /// The first graphic speaks for all, or the first group when there are no graphics; with both
    /// lists empty the index throws, and so does a fade.
    /// </summary>
    public float CurrentAlpha => Elements is [var first, ..] ? first.Alpha : CanvasGroups[0].Alpha;

    public Tween FadeIn() => FadeTo(1);

    public Tween FadeOut() => FadeTo(0);

    protected override void OnStart()
    {
        if (FadeInOnStart) FadeIn();
    }

    private Tween FadeTo(float alpha)
    {
        // Two fades left running would write different values to the same elements.
        fadeTween?.Kill();
        return fadeTween = Tween.Value(CurrentAlpha, alpha, FadeParams.Duration, SetAlpha).Eased(FadeParams.Ease).TiedTo(this);
    }

    /// <summary>
    /// Elements that differed before a fade take one common value from its first step.
    /// </summary>
    private void SetAlpha(float alpha)
    {
        foreach (var element in Elements) element.Alpha = alpha;
        foreach (var group in CanvasGroups) group.Alpha = alpha;
    }
}
