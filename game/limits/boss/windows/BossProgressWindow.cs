namespace _ROOT.Scripts.Game.Zorvat.Boss;

/// <summary>The boss's title, and the button that leaves the boss level.</summary>
public sealed class BossProgressWindow : Window, IHardLevelIndicatorWindow
{
    /// <summary>Moves itself into the screen's top panel.</summary>
    public required Button CloseButton { get; init; }

    public required HardLevelIndicatorLoader HardLevelIndicatorLoader { get; init; }

    [Inject] private SignalBus SignalBus { get; set; } = null!;

    public void CloseBoss() => Conclude(SignalBus.Fire<BossLevelClosed>);

    protected override void OnStart()
    {
        CloseButton.Clicked += CloseBoss;
        SignalBus.Subscribe<BossLevelEnded>(this, Close);
        SignalBus.Subscribe<BossLevelCompleting>(this, () => CloseButton.Interactable = false);
        // The winning pour has begun; were it to land after the exit, it would win the standard level.
        SignalBus.Subscribe<DisableButtons>(this, () => CloseButton.Interactable = false);
        SignalBus.Subscribe<BossLevelFailing>(this, () => CloseButton.Interactable = false);
        SignalBus.Subscribe<BossReviveUsed>(this, () => CloseButton.Interactable = true);
    }

    protected override void OnDestroy() => CloseButton.Object.Destroy();
}
