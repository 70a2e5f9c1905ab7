namespace _ROOT.Scripts.Game.Zorvat.LevelLimit;

/// <summary>The revive offer of a boss level or a challenge; giving up fires <typeparamref name="TFailed"/>.</summary>
public abstract class SpecialLevelFailedWindow<TFailed> : Window where TFailed : notnull, new()
{
    [Inject] private SignalBus SignalBus { get; set; } = null!;

    /// <summary>Gives up. A watched ad merely closes the window.</summary>
    public void Continue() => Conclude(SignalBus.Fire<TFailed>);

    protected override void OnStart()
    {
        SignalBus.Fire<BlockInput>();
        SignalBus.Fire<HideMainScreenButtons>();
    }

    protected override void BeforeClosing()
    {
        SignalBus.Fire<ResumeInput>();
        SignalBus.Fire<ShowMainScreenButtons>();
    }
}
