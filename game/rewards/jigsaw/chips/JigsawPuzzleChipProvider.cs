/*
 * Keeps the balance in a stored setting and fires ChipCountUpdated on each write, which lets
 * JigsawGalleryHighlight offer a piece. Gifts and rewarded ads both add through AddChips, and
 * ChipSelection takes the price of an opened piece.
 */
namespace _ROOT.Scripts.Game.Zorvat.JigsawPuzzle;

/// <summary>The player's balance of chips, each of which opens one piece.</summary>
public interface IJigsawPuzzleChipProvider
{
    int ChipsCount { get; set; }
    bool AbleToPutChip { get; }

    void TakeChip();
    void AddChips(int count);
    Task WatchAdToGetChip();
}

/// <inheritdoc cref="IJigsawPuzzleChipProvider"/>
public sealed class JigsawPuzzleChipProvider(SignalBus signalBus, IAdEventTracker advertiser) : IJigsawPuzzleChipProvider, IInitializable
{
    public const string Placement = "JigsawPuzzle";

    private readonly StoredSettingValue<int> storedChipsCount = new("StoredChipsCount", 0);

    public int ChipsCount
    {
        get => storedChipsCount.Value;
        set
        {
            // Stored before the signal, because listeners read the new balance back through
            // AbleToPutChip.
            storedChipsCount.Value = value;
            signalBus.Fire<ChipCountUpdated>();
        }
    }

    public bool AbleToPutChip => ChipsCount > 0;

    public void Initialize() => signalBus.Subscribe<ClaimGift>(claim =>
    {
        if (claim.Gift == GiftType.JigsawPuzzle) AddChips(claim.Count);
    });

    /// <summary>
    /// Expects a balance of at least 1, which ChipSelection checks before it opens a piece.
    /// </summary>
    public void TakeChip() => ChipsCount--;

    public void AddChips(int count)
    {
        // A null result leaves the balance as it is and fires no signal.
        if (Stocks.Granted(ChipsCount, count, "puzzle chips", "Gift") is { } now) ChipsCount = now;
    }

    public async Task WatchAdToGetChip()
    {
        if (!await advertiser.TryWatchRewarded(Placement)) return;

        AddChips(1);
        signalBus.Fire(new GetJigsawPuzzle("Rewarded", Level: "", Button: ""));
    }
}
