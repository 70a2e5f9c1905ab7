namespace _ROOT.Scripts.Game.Zorvat.Sort;

/// <summary>Keeps the tray of boosters off the tutorial levels.</summary>
public sealed class FooterHider : Component
{
    [Inject] private ILevelProvider Levels { get; set; } = null!;
    [Inject] private SignalBus SignalBus { get; set; } = null!;

    protected override void OnWake() => SignalBus.Subscribe<LevelReadyToStart>(this, () => SetActive(!Levels.IsTutorialLevel()));
}
