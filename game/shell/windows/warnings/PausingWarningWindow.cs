namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>A warning behind which the level stands still.</summary>
public abstract class PausingWarningWindow : Window
{
    [Inject] private LevelInterruption Interruption { get; set; } = null!;

    protected override void OnStart() => Interruption.Begin(this);

    protected override void BeforeClosing() => Interruption.End(this);
}

/// <summary>Ads fail to load with a listened error code.</summary>
public sealed class AdsErrorCodeWarningWindow : PausingWarningWindow;

/// <summary>Ads fail to load with a listened error message.</summary>
public sealed class AdsErrorMessageWarningWindow : PausingWarningWindow;
