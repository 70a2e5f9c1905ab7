namespace _ROOT.Scripts.Game.Zorvat.Roulette;

/// <summary>A skin that the player lacks; it cannot be won once its whole group is owned.</summary>
public abstract class SkinRouletteGift(ShopGroup group, GiftType standardGiftType) : RouletteGift
{
    public override bool IsAvailable => Shop.HasAnyNotOwnedItem(group);
    public GiftType StandardGiftType => standardGiftType;

    [Inject] protected IShop Shop { get; private set; } = null!;
    [Inject] protected ShopGiftsProvider ShopGifts { get; private set; } = null!;

    public override void ApplyGift() => SignalBus.Fire(new ClaimGift(StandardGiftType, Amount));

    public override void AnimateApply() => SignalBus.Fire(new OpenClaimWindow(ShopGifts.LastGiftedItemId, ShopGifts.LastGiftedShopGroup));
}

/// <summary>A set of balls.</summary>
public sealed class BallSkinRouletteGift() : SkinRouletteGift(ShopGroup.Ball, Rewards.GiftType.BallSkin)
{
    public override RouletteGiftType GiftType => RouletteGiftType.SortBallsSkin;
}

/// <summary>A background.</summary>
public sealed class BgSkinRouletteGift() : SkinRouletteGift(ShopGroup.Background, Rewards.GiftType.BgSkin)
{
    public override RouletteGiftType GiftType => RouletteGiftType.BgSkin;
}
