namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>The look of the splash, and how it comes and goes.</summary>
public abstract class SplashView : Component
{
    public abstract void Show(Action? onComplete, float duration);

    public abstract void Remove(Action? onComplete, float duration);
}
