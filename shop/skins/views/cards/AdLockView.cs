/*
 * Covers the item until it is unlocked, then offers a buy button until it is bought. TryBuy plays
 * a rewarded ad, and only a watched ad leads to the purchase.
 */
namespace _ROOT.Scripts.Game.Zorvat.Shop;

/// <summary>A lock that progress opens; the item is then claimed by watching an ad.</summary>
public abstract class AdLockView(string placement) : LockView
{
    private OpenClaimWindow claim = null!;

    [Inject] private IAdEventTracker Ads { get; set; } = null!;
    [Inject] private IShop Shop { get; set; } = null!;

    public Button BuyButton { get; set; } = null!;

    public override void Toggle(bool isBought, string id, ShopGroup group, bool isUnlocked)
    {
        claim = new OpenClaimWindow(id, group);
        SetUp(isLocked: !isUnlocked);
        BuyButton.SetActive(isUnlocked && !isBought);
    }

    public async void TryBuy()
    {
        if (!Ads.HasRewardedVideos || !(await Ads.ShowRewardedAd(placement)).IsWatched()) return;
        // Toggle must have run before, as it creates the claim; the signal goes out only after a
        // successful purchase.
        if (await Shop.TryBuy(claim.Id)) SignalBus.Fire(claim);
    }
}
