namespace _ROOT.Scripts.Game.Zorvat.InAppPurchases;

/// <summary>One bundle: its three records, and the granting of its goods.</summary>
public sealed class IapBundleProduct(
    SignalBus signalBus, IAdDisabler adDisabler, IapBundleCoins coins, IUndoSystem undoSystem, IAdditionalBottleSystem bottles, IShop shop)
    : IConsumableIapProduct
{
    public const int NoNotification = -1;

    public event Action<IapBundleProduct>? Purchased;

    public IapBundleConfig BundleConfig { get; private set; } = new();
    public IapBundleOfferConfig OfferConfig { get; private set; } = new();
    public BundleProductSave Save { get; private set; } = new();
    public int NotificationId { get; set; } = NoNotification;

    public string Id => BundleConfig.Id;

    /// <summary>A bundle without an offer record is never offered, though a purchase of it is granted.</summary>
    public bool IsAvailable { get; private set; }

    public bool IsTimed => OfferConfig.BundleOfferDurationHours > 0;
    public bool RemovesAds => BundleConfig.ShopProductsList.Exists(good => good.ProductId.Contains("ads"));
    public bool HasNeverRun => string.IsNullOrEmpty(Save.StartDateTime) && string.IsNullOrEmpty(Save.EndDateTime);

    public void Init(IapBundleConfig config, BundleProductSave save, IapBundleOfferConfig? offerConfig) =>
        (BundleConfig, Save, OfferConfig, IsAvailable) =
            (config, save, offerConfig ?? new(), config.IsAvailable && offerConfig is not null);

    private DateTime StartDate => SavedDate.Parse(Save.StartDateTime)!.Value;

    public bool IsStarted() => !string.IsNullOrEmpty(Save.StartDateTime) && string.IsNullOrEmpty(Save.EndDateTime);

    public bool IsEnded() => !string.IsNullOrEmpty(Save.StartDateTime) && !string.IsNullOrEmpty(Save.EndDateTime);

    /// <summary>Never more than the offer's own hours, wherever the clock was moved since the start.</summary>
    public float GetHoursLeft(DateTime now) =>
        (float)WallTime.Left(StartDate, TimeSpan.FromHours(OfferConfig.BundleOfferDurationHours), now).TotalHours;

    /// <summary>The offer's start, as <see cref="WallTime.CountFromNowIfAhead{T}"/> tells: it holds back the offers after it.</summary>
    public bool CountFromNowIfAhead(DateTime now) =>
        WallTime.CountFromNowIfAhead(StartDate, now, start => Save.StartDateTime = SavedDate.Write(start));

    /// <summary>Notes the counters from which the repeat gates measure.</summary>
    public void RememberShow(GameActionPointsController points)
    {
        Save.LastShowInterstitialCounter = points.GetViewedInterstitialsCount();
        Save.LastShowLevelsOverallCounter = points.GetOverallPassedLevels();
        Save.LastShowPlaytimeOverallHours = points.GetPassedTimeInGameHours();
    }

    public void SetBought(bool isProductRestored)
    {
        var hasCoins = false;
        List<string> skins = [];
        foreach (var (good, _, count) in BundleConfig.ShopProductsList)
        {
            switch (good.ToLowerInvariant())
            {
                case ShopProductConfig.NoAds:
                    adDisabler.RemoveAds();
                    break;
                case ShopProductConfig.Coins:
                    hasCoins = true;
                    coins.SetAmount(count);
                    coins.ApplyPurchase();
                    break;
                case ShopProductConfig.Undo:
                    undoSystem.UndoCount += count;
                    break;
                case ShopProductConfig.ExtraBottle:
                    bottles.AddAdditionalBottles(count);
                    break;
                case ShopProductConfig.RandomBottleSkin when shop.GiftShopItem(ShopGroup.Bottle) is { Length: > 0 } skin:
                    skins.Add(skin);
                    break;
            }
        }

        // A failure to show or announce the goods must not pass for a failure to grant them, or the store would deliver them again.
        Log.Guard(() => Present(skins, hasCoins));
        Log.Guard(() => signalBus.Fire(new ProductPurchased(Id, isProductRestored)));
        Log.Guard(() => Purchased?.Invoke(this));
    }

    private void Present(List<string> skins, bool hasCoins)
    {
        if (hasCoins && skins.Count > 0) signalBus.Subscribe<ClaimWindowClosed>(FlyCoins);
        else if (hasCoins) FlyCoins();
        skins.ForEach(skin => signalBus.Fire(new OpenClaimWindow(skin, ShopGroup.Bottle)));
    }

    private void FlyCoins()
    {
        const float flightSeconds = 0.8f;
        signalBus.Unsubscribe<ClaimWindowClosed>(FlyCoins);
        signalBus.Fire<CreateCoinsAnimationWindow>();
        Wait.Seconds(flightSeconds).Then(coins.AnimateApply);
    }
}
