namespace Corvane.Ui.Faders;

/// <summary>Animates a window in and out; a fader may call back before it returns.</summary>
public abstract class UiFader : Component
{
    public abstract void FadeIn(Action? onFinished = null);

    public abstract void FadeOut(Action? onFinished = null);
}
