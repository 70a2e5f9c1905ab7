namespace _ROOT.Scripts.Game.Zorvat.Sort;

/// <summary>The button of a booster, which boss levels and challenges do without.</summary>
public abstract class BoosterView : SignalView
{
    [Inject] private SortLevelKind Kind { get; set; } = null!;

    /// <summary>Whether the current standard level has this booster.</summary>
    protected abstract bool IsOffered { get; }

    protected abstract void ShowStock();

    protected override void OnWake()
    {
        On<LevelCreated>(SetUpLevel);
        On<DisableButtons>(Hide);
        On<SwitchToBoss>(Hide);
        On<BossLevelEnded>(Return);
        On<ChallengeLevelCompleted>(Return);
        On<ChallengeLevelFailed>(Return);
        On<ChallengeLevelClosed>(Return);
    }

    private void SetUpLevel()
    {
        SetActive(Kind.IsStandard && IsOffered);
        ShowStock();
    }

    private void Return() => SetActive(IsOffered);
}
