namespace _ROOT.Scripts.Game.Zorvat.Shop;

/// <summary>Turns a skin gift into a shop item, and puts that item to use when its claim window closes.</summary>
public sealed class ShopGiftsProvider(SignalBus signalBus, IShop shop) : IInitializable
{
    private bool awaitsClaim;

    public ShopGroup LastGiftedShopGroup { get; set; }

    /// <summary>Empty when the last skin gift found nothing to give.</summary>
    public string LastGiftedItemId { get; set; } = "";

    public void Initialize()
    {
        signalBus.Subscribe<ClaimGift>(Give);
        signalBus.Subscribe<ClaimWindowClosed>(SelectGift);
    }

    private void Give(ClaimGift claim)
    {
        if (claim.Gift is not (GiftType.BgSkin or GiftType.BallSkin)) return;
        LastGiftedShopGroup = claim.Gift == GiftType.BgSkin ? ShopGroup.Background : ShopGroup.Ball;
        LastGiftedItemId = shop.GiftShopItem(LastGiftedShopGroup);
        awaitsClaim = LastGiftedItemId != "";
    }

    private void SelectGift()
    {
        if (!awaitsClaim) return;
        awaitsClaim = false;
        shop.GetItem<IShopItem>(LastGiftedItemId)?.Select();
    }
}
