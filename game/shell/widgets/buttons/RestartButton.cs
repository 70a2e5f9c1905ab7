namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>Starts the level over, once there is something to take back.</summary>
public sealed class RestartButton : SignalView
{
    // Put away by the end of a level or by a boss; only then does the lifting of a lock leave it hidden.
    private bool isAway;

    [Inject] private ILevelProvider LevelProvider { get; set; } = null!;
    [Inject] private ILevelViewProvider<ZorvatLevel> UlvarLevelViewProvider { get; set; } = null!;
    [Inject] private IRestartSystem RestartSystem { get; set; } = null!;

    public required Image Icon { get; init; }
    public required Sprite RestartOn { get; init; }
    public required Sprite RestartOff { get; init; }
    public required Image InnerActiveIcon { get; init; }
    public required Image InnerInactiveIcon { get; init; }

    /// <summary>Where a tutorial's hand points.</summary>
    public required SceneObject TutorialPoint { get; init; }

    public Button Button => Get<Button>();

    public bool AbleToRestart() => LevelProvider.CurrentMode switch
    {
        GameMode.Ulvar => UlvarLevelViewProvider.Level is { AnyFigurePlaced: true },
        GameMode.Sort => RestartSystem.CanRestart(),
        _ => false,
    };

    public void TryHide() => SetActive(!LevelProvider.IsTutorialLevel());

    public void Restart()
    {
        if (LevelProvider.CurrentMode == GameMode.Ulvar) LevelProvider.UlvarAttemptsCount++;
        else if (LevelProvider.CurrentMode == GameMode.Sort) LevelProvider.SortAttemptsCount++;
        SignalBus.Fire<LevelRestarting>();
    }

    protected override void OnStart()
    {
        // A figure's HUD opens with its level, too late to hear that the level was created.
        if (LevelProvider.CurrentMode == GameMode.Ulvar) Reappear();
        Button.Clicked += Restart;
        On<FigurePartDeselectionDone>(Refresh);
        On<FigurePartIsPutInHole>(Refresh);
        On<SortLevelModelUpdated>(Refresh);
        On<LevelRestarted>(Refresh);
        On<LevelCreated>(Reappear);
        On<DisableButtons>(Hide);
        On<EnableButtons>(Unlock);
        On<LevelCompleting>(PutAway);
        On<SwitchToBoss>(PutAway);
        On<ChallengeLevelCompleting>(PutAway);
        On<ChallengeLevelFailing>(PutAway);
        On<BossLevelEnded>(Return);
        On<ChallengesReviveUsed>(Return);
    }

    private void Reappear()
    {
        isAway = false;
        TryHide();
        Refresh();
    }

    // A lock (a guide, the figures flying back) hides the button for its length alone.
    private void Unlock()
    {
        if (!isAway) Reappear();
    }

    private void PutAway()
    {
        isAway = true;
        Hide();
    }

    private void Return()
    {
        isAway = false;
        Show();
    }

    private void Refresh() => SetLook(AbleToRestart());

    private void SetLook(bool isEnabled)
    {
        Button.Interactable = isEnabled;
        Icon.Sprite = isEnabled ? RestartOn : RestartOff;
        InnerActiveIcon.SetActive(isEnabled);
        InnerInactiveIcon.SetActive(!isEnabled);
    }
}
