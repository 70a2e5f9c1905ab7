namespace _ROOT.Scripts.Game.Zorvat.Shop;

/// <summary>An item that is bought once.</summary>
public abstract class NonConsumableItem(string id, ShopGroup group) : ShopItem(id, group), INonConsumableShopItem
{
    public abstract bool IsSelected { get; }
}

/// <summary>An item that can be bought repeatedly.</summary>
public class ConsumableItem(string id, ShopGroup group) : ShopItem(id, group), IConsumableShopItem;

/// <summary>A set of balls.</summary>
public sealed class BallItem(string id) : NonConsumableItem(id, ShopGroup.Ball)
{
    public override bool IsSelected => Id == ShopItemSaver.CurrentBallId;
}

/// <summary>A bottle, which unlocks at a level of its own.</summary>
public sealed class BottleItem(string id) : NonConsumableItem(id, ShopGroup.Bottle)
{
    [Inject] private ZorvatConfigs Configs { get; set; } = null!;
    [Inject] private ILevelProvider LevelProvider { get; set; } = null!;

    public override bool IsSelected => Id == ShopItemSaver.CurrentBottleId;

    public override bool IsUnlocked => IsBought
        || (Configs.GiftBoxBottleLevelsConfig.BottleSkinLevels.TryGetValue(Id, out var level) && LevelProvider.CurrentLevelNumber >= level);
}

/// <summary>A background of the levels.</summary>
public sealed class BackgroundItem(string id) : NonConsumableItem(id, ShopGroup.Background)
{
    public override bool IsSelected => Id == ShopItemSaver.CurrentBackgroundId;
}

/// <summary>A cap that seals finished bottles.</summary>
public sealed class BottleCapItem(string id) : NonConsumableItem(id, ShopGroup.BottleCap)
{
    public override bool IsSelected => Id == ShopItemSaver.CurrentBottleCapId;
}

/// <summary>A booster. Buying one records its id and grants nothing.</summary>
public sealed class BoosterItem(string id) : ConsumableItem(id, ShopGroup.Boosters);
