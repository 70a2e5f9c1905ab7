namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>The base of in-level buttons: locked while the game says so, and away during boss levels and challenges.</summary>
public class GameWindowButton : SignalView
{
    [Inject] protected ILevelProvider LevelProvider { get; private set; } = null!;

    /// <summary>The button of its own object unless another is given.</summary>
    public Button Button { get => field ??= Get<Button>(); init; }

    public void TryHide() => SetActive(!LevelProvider.IsTutorialLevel());

    protected void Enable() => Button.Interactable = true;

    protected void Disable() => Button.Interactable = false;

    protected override void OnStart()
    {
        On<DisableButtons>(Disable);
        On<EnableButtons>(Enable);
        On<LevelStarted>(Enable);
        On<SwitchToBoss>(Hide);
        On<BossLevelEnded>(Show);
        On<ChallengeSelected>(Hide);
        On<ChallengeLevelCompleted>(Show);
        On<ChallengeLevelFailed>(Show);
        On<ChallengeLevelClosed>(Show);
    }
}
