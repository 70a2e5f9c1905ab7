namespace _ROOT.Scripts.Game.Zorvat.Sort;

/// <summary>The button of a booster, which boss levels and challenges do without.</summary>
public abstract class BoosterView : SignalView
{
    // The level is over; a lock lifted after that leaves the button away.
    private bool isAway;

    [Inject] private SortLevelKind Kind { get; set; } = null!;

    /// <summary>Whether the current standard level has this booster.</summary>
    protected abstract bool IsOffered { get; }

    protected abstract void ShowStock();

    protected override void OnWake()
    {
        On<LevelCreated>(SetUpLevel);
        On<DisableButtons>(Hide);
        On<EnableButtons>(Unlock);
        On<LevelCompleting>(PutAway);
        On<SwitchToBoss>(Hide);
        On<BossLevelEnded>(Return);
        On<ChallengeLevelCompleted>(Return);
        On<ChallengeLevelFailed>(Return);
        On<ChallengeLevelClosed>(Return);
    }

    private void SetUpLevel()
    {
        isAway = false;
        SetActive(Kind.IsStandard && IsOffered);
        ShowStock();
    }

    // A lock (a guide) hides the button for its length alone.
    private void Unlock()
    {
        if (!isAway) SetActive(Kind.IsStandard && IsOffered);
    }

    private void PutAway()
    {
        isAway = true;
        Hide();
    }

    private void Return() => SetActive(IsOffered);
}
