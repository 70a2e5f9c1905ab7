namespace Corvane.Ui.Faders;

/// <summary>Pops a window in with a small overshoot, and shrinks it as it fades away.</summary>
public sealed class BumpCrossFader : UiFader
{
    private const float AppearSeconds = 0.1f;
    private const float ExitSeconds = 0.15f;
    private const float ExitScale = 0.9f;

    public float Scale { get; init; } = 0.8f;
    public float Time { get; init; } = 0.2f;

    private CanvasGroup Group => Find<CanvasGroup>() ?? Object.Add<CanvasGroup>();

    public override void FadeIn(Action? onFinished = null)
    {
        Object.TweenScale(Object.LocalScale, Time).From(Scale).Eased(Ease.OutBack).OnComplete(onFinished);
        Group.FadeIn(AppearSeconds);
    }

    public override void FadeOut(Action? onFinished = null)
    {
        if (IsDestroyed) return;

        Object.TweenScale(ExitScale, ExitSeconds);
        Group.FadeOut(ExitSeconds).OnComplete(onFinished);
    }
}
