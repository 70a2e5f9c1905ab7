namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>A splash that comes and goes at once, and reports neither.</summary>
public sealed class SimpleSplash : SplashView
{
    public required Image IconImage { get; init; }

    public override void Show(Action? onComplete, float duration) => SetActive(true);

    public override void Remove(Action? onComplete, float duration) => SetActive(false);
}
