/*
 * Spends the stock, or shows an ad, to open slots of the live level's extra bottle.
 * TryGetAdditionalBottle picks the way, and both ways end in OpenSlot, which raises the capacity,
 * updates the bottle and then corrects the snapshots. The open slots are counted by the
 * capability, while this class holds the stock and the number of slots paid for by ads. Events
 * tell listeners of each attempt and of changes in stock and capacity.
 */
namespace _ROOT.Scripts.Game.Zorvat.Sort;

/// <summary>Opens the extra bottle slot by slot, paid from the stock or else by an ad.</summary>
public sealed class AdditionalBottleSystem(
    SignalBus signalBus,
    ILevelViewProvider<BlockSortLevel> view,
    BoosterAds ads,
    SortLevelController controller,
    IAdditionalBottleCapability capability,
    ZorvatConfigs configs) : IAdditionalBottleSystem, IButtonAvailabilityChecker, IInitializable
{
    public const string Placement = "SortAddBottle";

    public event Action<int>? OnAdditionalBottlesCountChanged;
    public event Action<bool>? OnAbleToUseAdditionalBottleChanged;
    public event Action<TryUseAdditionalBottle>? OnBottleUsed;
    public event Action? OnAvailabilityChanged;

    public int AdditionalBottlesCount
    {
        get => Stock.Value;
        set
        {
            Stock.Value = value;
            OnAdditionalBottlesCountChanged?.Invoke(value);
            // IsAvailable follows from the stock, so each write to the stock announces both.
            OnAvailabilityChanged?.Invoke();
        }
    }

    public int PaidAdditionalBottlesCount { get; private set; }
    /// <summary>
    /// The cast comes before the division, so one open slot of four gives 0.25 and not 0.
    /// </summary>
    public float AdditionalBottleUsed => (float)capability.Capacity / capability.GetMaxCapacity();
    public float PaidAdditionalBottleUsed => (float)PaidAdditionalBottlesCount / capability.GetMaxCapacity();
    public bool HaveAdditionalBottles => AdditionalBottlesCount > 0;
    public bool DEV_FreeBottles { get; set; }
    public bool AbleToUseAdditionalBottle => capability.CanIncreaseCapacity();
    public bool IsAvailable => HaveAdditionalBottles;

    // Its default comes from the configs, which are filled after this service starts.
    private StoredSettingValue<int> Stock =>
        field ??= new("StoredAdditionalBottlesCount", configs.AdditionalBottle.InitialAdditionalBottlesCount);

    public void Initialize()
    {
        signalBus.Subscribe<ClaimGift>(Claim);
        signalBus.Subscribe<LevelStarted>(ResetLevel);
        signalBus.Subscribe<LevelRestarted>(ResetLevel);
    }

    public void TryGetAdditionalBottle()
    {
        if (!AbleToUseAdditionalBottle)
        {
            OnBottleUsed?.Invoke(new(HasFreeBottles: false));
        }
        else if (HaveAdditionalBottles)
        {
            // Listeners hear of the use before the slot opens and the stock drops, so they still
            // read the old counts.
            OnBottleUsed?.Invoke(new(HasFreeBottles: true));
            OpenSlot();
            AdditionalBottlesCount--;
        }
        else
        {
            OpenForAd().Forget();
        }
    }

    public void AddAdditionalBottles(int count)
    {
        // A null from Granted leaves the stock as it was and fires no signal.
        if (Stocks.Granted(AdditionalBottlesCount, count, "extra bottles", "Gift") is not { } now) return;
        AdditionalBottlesCount = now;
        signalBus.Fire<AdditionalBottlesUpdated>();
    }

    private async Task OpenForAd()
    {
        var isWatched = await ads.Watch(Placement);
        // The outcome is reported even when the ad was not watched to the end; only true opens a
        // slot.
        OnBottleUsed?.Invoke(new(HasFreeBottles: false, isWatched));
        if (isWatched is not true) return;
        PaidAdditionalBottlesCount++;
        OpenSlot();
    }

    private void OpenSlot()
    {
        if (view.LiveLevel() is not { } level) return;

        // The capacity goes up before the bottle is touched, so 1 here means that the first slot
        // has just been opened. That one sets up the bottle, and later ones only change its stack
        // size.
        capability.IncreaseCapacity();
        if (capability.Capacity == 1)
        {
            level.AdditionalBottle.Initialize(GlassExtension.EmptyGlass(1), capability.GetMaxCapacity());
            level.BottleSetup.Setup(showBottleFillAnimation: false);
        }
        else
        {
            level.AdditionalBottle.UpdateMaxStackSize();
        }

        // The new snapshot takes the place of the last one, so that an undo skips the opening and takes back a pour.
        signalBus.Fire<SortLevelViewUpdated>();
        // Snapshots A, B become A, B, C with the signal and A, C after the removal. Called before
        // the signal, this would drop A instead.
        controller.RemovePreviousState();
        // With a maximum of four, this is raised by the fourth opening only.
        if (!AbleToUseAdditionalBottle) OnAbleToUseAdditionalBottleChanged?.Invoke(false);
        signalBus.Fire<AdditionalBottleUsed>();
    }

    /// <summary>
    /// Clears only the count of paid slots; the capability closes the slots through its own
    /// subscriptions.
    /// </summary>
    private void ResetLevel()
    {
        PaidAdditionalBottlesCount = 0;
        OnAbleToUseAdditionalBottleChanged?.Invoke(true);
    }

    private void Claim(ClaimGift claim)
    {
        if (claim.Gift != GiftType.SortAdditionalBottle) return;
        Log.Info($"[AdditionalBottleSystem] GiftClaimed +{claim.Count} additional bottle(s) in sort mode.");
        AddAdditionalBottles(claim.Count);
    }
}
