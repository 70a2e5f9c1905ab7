namespace _ROOT.Scripts.Game.Zorvat.Sort;

/// <summary>The colour hint's button.</summary>
public sealed class ColorHintView : SignalView
{
    [Inject] private IColorHintSystem Hints { get; set; } = null!;
    [Inject] private SortLevelKind Kind { get; set; } = null!;

    public required Button Button { get; init; }
    public required BoosterStock Stock { get; init; }

    protected override void OnWake()
    {
        Button.Clicked += Hints.TryGetHint;
        Hints.OnAbleToWatchHintChanged += ShowPrice;
        Hints.OnHintOpened += HideCount;
        On<LevelCreated>(SetUpLevel);
        On<AddedFreeColorHints>(ShowCount);
        On<DisableButtons>(Hide);
        On<SwitchToBoss>(Hide);
        On<ChallengeSelected>(Hide);
    }

    protected override void OnDestroy()
    {
        Hints.OnAbleToWatchHintChanged -= ShowPrice;
        Hints.OnHintOpened -= HideCount;
    }

    // A boss level or a challenge always ends in a new standard level, which brings the button back.
    private void SetUpLevel()
    {
        SetActive(Kind.IsStandard && Hints.CanShowHintButton());
        ShowCount();
    }

    private void ShowPrice(bool isFree) => Stock.AdView.SetActive(!isFree);

    private void ShowCount() => Stock.ShowCount(Hints.FreeHintsCount);

    private void HideCount() => Stock.CountView.SetActive(false);
}
