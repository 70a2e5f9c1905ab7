namespace _ROOT.Scripts.Game.Zorvat.Sort;

/// <summary>The level's number over a sort level that has no limit.</summary>
public sealed class SortProgressWindow : Window, IHardLevelIndicatorWindow, IDefaultModeWindow
{
    [Inject] private SignalBus SignalBus { get; set; } = null!;

    public required LevelNumber LevelNumber { get; init; }
    public required HardLevelIndicatorLoader HardLevelIndicatorLoader { get; init; }

    protected override void OnStart()
    {
        // A quick player can open the shop or the pause before the level has started.
        Object.SiblingIndex = 0;
        LevelNumber.Activate();
        SignalBus.Subscribe<SwitchingToHome>(this, Close);
        SignalBus.Subscribe<LevelStarted>(this, LevelNumber.ShowLevelNumber);
    }
}
