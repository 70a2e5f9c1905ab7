namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>Fades a tree of UI in and out; while it is invisible the pointer passes through it.</summary>
public sealed class AlphaFader : Component
{
    private Tween? fadeTween;

    /// <summary>The group of its own object unless another is given.</summary>
    public CanvasGroup CanvasGroup { get => field ??= Object.AddOrGetComponent<CanvasGroup>(); init; }

    public bool FadeInOnStart { get; init; }
    public float Duration { get; init; } = 1;
    public Ease Ease { get; init; } = Ease.Linear;

    public float CurrentAlpha => CanvasGroup.Alpha;

    public Tween FadeIn()
    {
        SetAlpha(0);
        return FadeTo(1);
    }

    /// <summary>Returns the last fade, if any, when the group is opaque already.</summary>
    public Tween? FadeInIfTransparent() => CurrentAlpha < 1 ? FadeTo(1) : fadeTween;

    public Tween FadeOut() => FadeTo(0);

    public void SetAlpha(float alpha) => (CanvasGroup.Alpha, CanvasGroup.CatchesHits) = (alpha, alpha > 0);

    protected override void OnStart()
    {
        if (FadeInOnStart) FadeIn();
    }

    private Tween FadeTo(float alpha)
    {
        fadeTween?.Kill();
        return fadeTween = Tween.Value(() => CurrentAlpha, SetAlpha, alpha, Duration).Eased(Ease).TiedTo(this);
    }
}
