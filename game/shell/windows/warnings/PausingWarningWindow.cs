namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>A warning behind which the level stands still.</summary>
public abstract class PausingWarningWindow : Window
{
    [Inject] protected SignalBus SignalBus { get; set; } = null!;

    protected override void OnStart()
    {
        SignalBus.Fire<BlockInput>();
        SignalBus.Fire<PauseGame>();
    }

    protected override void BeforeClosing()
    {
        SignalBus.Fire<ResumeInput>();
        SignalBus.Fire<ResumeGame>();
    }
}

/// <summary>Ads fail to load with a listened error code.</summary>
public sealed class AdsErrorCodeWarningWindow : PausingWarningWindow;

/// <summary>Ads fail to load with a listened error message.</summary>
public sealed class AdsErrorMessageWarningWindow : PausingWarningWindow;
