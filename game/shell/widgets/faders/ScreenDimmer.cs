namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>A full-screen image that signals darken and clear.</summary>
public abstract class ScreenDimmer : SignalView
{
    private Tween? fade;

    public float FadeInDuration { get; init; } = 1;
    public float MaxFadeAlpha { get; init; } = 0.85f;
    public Ease FadeEase { get; init; } = Ease.Linear;

    public Image Image => Get<Image>();

    protected abstract float ClearDuration { get; }

    protected void Darken() => FadeTo(MaxFadeAlpha, FadeInDuration);

    protected void Clear() => FadeTo(0, ClearDuration);

    // A slow darkening left running would outlast a quick clearing and win.
    private void FadeTo(float alpha, float duration)
    {
        fade?.Kill();
        fade = Image.TweenAlpha(alpha, duration).Eased(FadeEase);
    }
}
