/*
 * Animates the alpha of the object's CanvasGroup, which is added if missing, with one tween at a
 * time. FadeIn starts from 0, while FadeOut goes on from the current alpha, so it can take over a
 * half-finished fade-in.
 */
namespace _ROOT.Scripts.Game.Zorvat.LevelLimit;

/// <summary>Fades a window in and out without moving it.</summary>
public sealed class AlphaWindowFader : UiFader
{
    private Tween? fade;

    public bool FadeInOnStart { get; init; }
    public bool TransparentOnStart { get; init; }
    public float Duration { get; init; } = 1;
    public Ease Ease { get; init; } = Ease.Linear;

    private CanvasGroup Group => Object.AddOrGetComponent<CanvasGroup>();

    public override void FadeIn(Action? onFinished = null)
    {
        Group.Alpha = 0;
        FadeTo(1, onFinished);
    }

    public override void FadeOut(Action? onFinished = null) => FadeTo(0, onFinished);

    protected override void OnStart()
    {
        if (FadeInOnStart) FadeIn();
        if (TransparentOnStart) Group.Alpha = 0;
    }

    private void FadeTo(float alpha, Action? onFinished)
    {
        // Two live tweens would both write the same alpha.
        fade?.Kill();
        fade = Group.TweenAlpha(alpha, Duration).Eased(Ease).OnComplete(onFinished);
    }
}
