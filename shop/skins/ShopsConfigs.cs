namespace _ROOT.Scripts.Game.Zorvat.Shop;

/// <summary>The kinds of goods, each with a tab of its own.</summary>
public enum ShopGroup { Ball, Bottle, Background, Boosters, BottleCap }

/// <summary>The configs of the shop.</summary>
[AutoConfigurable]
public sealed class ShopsConfigs : IChecksFilledValues
{
    [ConfigJsonProperty("shop")] public ShopConfig ShopConfig { get; set; } = new();
    [ConfigJsonProperty("shop_tutorial")] public ShopTutorialConfig ShopTutorialConfig { get; set; } = new();

    [Inject] private MoneyFactory Money { get; set; } = null!;

    /// <summary>An item that the game cannot show or put on would be sold as a blank card, and a price in no currency is none.</summary>
    public void Check(string property, object value)
    {
        if (value is not ShopConfig shop) return;
        foreach (var group in shop.Groups)
        {
            ConfigCheck.AllKnown(group.Items, id => ShopCatalogue.Has(group.Name, id), $"a {group.Name} item");
            if (group.GroupPriceConfig is { Currency: var currency })
                ConfigCheck.AllKnown([currency], name => Money.Currencies.Any(known => known.Name == name), "a currency");
        }

        var twice = shop.Groups.SelectMany(group => group.Items).CountBy(id => id).FirstOrDefault(count => count.Value > 1).Key;
        if (twice is not null) throw new InvalidDataException($"Groups hold the item \"{twice}\" more than once");
    }
}

/// <summary>What the shop offers, and what its coin button pays.</summary>
public sealed record ShopConfig : IPostProcessable
{
    public int CoinsPerAd { get; init; }

    /// <summary>Seconds.</summary>
    public int DelayBetweenShopAds { get; init; }

    public bool RandomizeGiftDrops { get; init; }
    public ShopGroupConfig[] Groups { get; init; } = [];

    public ShopGroupConfig? Find(ShopGroup group) => Array.Find(Groups, config => config.Name == group);

    public void PostProcess()
    {
        ConfigCheck.NotBelowZero(CoinsPerAd);
        ConfigCheck.NotBelowZero(DelayBetweenShopAds);
    }
}

/// <summary>One group's items in the order in which they are shown, and the price of each, if they have one.</summary>
public sealed record ShopGroupConfig
{
    public ShopGroup Name { get; init; }
    public bool IsVisibleInGroupsList { get; init; }
    public string[] Items { get; init; } = [];
    public bool IsBuyingRandomized { get; init; }
    public GroupPriceConfig? GroupPriceConfig { get; init; }
}

/// <summary>A price in a named currency.</summary>
public sealed record GroupPriceConfig(int Price = 0, string Currency = "") : IPostProcessable
{
    public void PostProcess() => ConfigCheck.NotBelowZero(Price);
}

/// <summary>The level of the shop tutorial, and the coins it gives.</summary>
public sealed record ShopTutorialConfig(int Level = 0, int Coins = 0) : IPostProcessable
{
    public void PostProcess() => ConfigCheck.NotBelowZero(Coins);
}
