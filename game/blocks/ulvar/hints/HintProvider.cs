/*
 * Holds the hint stock, the number of hints used and a flag for the starting grant in stored
 * settings. TryUseHint pays for a hint from the stock or with a rewarded ad, then lets the hint
 * service show it. Gifts, the starting grant and spending all change the stock through AddHints,
 * which tells listeners the new count.
 */
namespace _ROOT.Scripts.Game.Zorvat.ShapesGame;

/// <summary>Keeps the stock of Ulvar hints, and sells one for an ad when it is empty.</summary>
public sealed class HintProvider(
    IHint hint, IAdEventTracker advertiser, SignalBus signalBus, ILevelViewProvider<ZorvatLevel> levelViews, HintSettings settings)
    : IHintProvider, IInitializable
{
    public const string Placement = "LevelHint";

    private readonly StoredSettingValue<int> hintCount = new("StoredHintCount", 0);
    private readonly StoredSettingValue<bool> isInitialHintsAdded = new("IsInitialHintsAdded", false);
    private readonly StoredSettingValue<int> usedHintCount = new("UsedHintCount", 0);

    public event Action<int>? OnHintCountChange;
    public event Action? OnHintUsed;

    public int HintCount => hintCount.Value;
    public int UsedHintCount => usedHintCount.Value;

    public void Initialize()
    {
        // The stored flag keeps the starting hints from being granted again on a later run.
        if (!isInitialHintsAdded.Value) AddHints(settings.StartHintsCount);
        isInitialHintsAdded.Value = true;
        signalBus.Subscribe<LevelCompleted>(() => usedHintCount.Value = 0);
        signalBus.Subscribe<ClaimGift>(claim =>
        {
            if (claim.Gift == GiftType.ShapesHint) AddHints(claim.Count);
        });
    }

    public void AddHints(int count)
    {
        // A null result leaves the stock as it was and raises no event.
        if (Stocks.Granted(hintCount.Value, count, "hints", "Gift") is not { } now) return;
        hintCount.Value = now;
        OnHintCountChange?.Invoke(HintCount);
    }

    public void RemoveHints(int count) => AddHints(-count);

    public async Task TryUseHint()
    {
        // Decided before the ad is awaited, so a hint paid for by an ad costs nothing from the
        // stock even if a gift arrives meanwhile.
        var isFromStock = HintCount > 0;
        // CanUse is tested first, so no ad is played when no piece is left to hint at.
        if (!hint.CanUse || !(isFromStock || await advertiser.TryWatchRewarded(Placement)))
        {
            signalBus.Fire<ResumeInput>();
            return;
        }

        hint.Use();
        RemoveHints(isFromStock ? 1 : 0);
        OnHintUsed?.Invoke();
        usedHintCount.Value++;
    }

    public bool HintedFiguresNotOnPositions() => IsAnyOutOfPlace(isHinted: true);

    public bool NotHintedFiguresNotOnPositions() => IsAnyOutOfPlace(isHinted: false);

    /// <summary>
    /// Without a level both questions answer true, which keeps the hint button off.
    /// </summary>
    private bool IsAnyOutOfPlace(bool isHinted) => levelViews.Level is not { } level
        || level.Figures.Exists(figure => figure.HintFigure!.IsShown == isHinted && !level.GatheredState.IsOnRightPosition(figure));
}
