namespace Corvane.Ui.Faders;

/// <summary>Shows and hides at once.</summary>
public sealed class DefaultFader : UiFader
{
    public override void FadeIn(Action? onFinished = null) => onFinished?.Invoke();

    public override void FadeOut(Action? onFinished = null) => onFinished?.Invoke();
}
