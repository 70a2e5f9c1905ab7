namespace _ROOT.Scripts.Game.Zorvat.InAppPurchases;

/// <summary>What the bundles, packs and plain products hold; their ids are those of the store's catalogue.</summary>
public sealed record IapProductsConfig
{
    public List<IapBundleConfig> IapProductBundles { get; init; } = [];
    public List<IapPackConfig> IapPacks { get; init; } = [];
    public List<IapProductConfig> IapProducts { get; init; } = [];
}

/// <summary>A product, and whether it may be offered.</summary>
public record IapProductConfig
{
    public string Id { get; init; } = "";
    public IapProductGroup IapProductGroup { get; init; }
    public bool IsAvailable { get; init; }
}

/// <summary>Several goods sold together.</summary>
public record IapPackConfig : IapProductConfig, IPostProcessable
{
    /// <summary>One bundle of a category runs at a time.</summary>
    public string Category { get; init; } = "";

    /// <summary>The smaller comes first.</summary>
    public int Priority { get; init; }

    /// <summary>Like the description, a text key, or else the text itself.</summary>
    public string Title { get; init; } = "";

    public string Description { get; init; } = "";

    /// <summary>The higher price that is shown struck through; 0 for none.</summary>
    public float DiscountPrice { get; init; }

    public int DiscountPercent { get; init; }
    public List<ShopProductConfig> ShopProductsList { get; init; } = [];

    public void PostProcess() => ConfigCheck.NotBelowZero(DiscountPrice);
}

/// <summary>A pack that is sold as a timed offer.</summary>
public sealed record IapBundleConfig : IapPackConfig;

/// <summary>One good of a bundle; a booster needs its shop group to find its icon.</summary>
public sealed record ShopProductConfig(string ProductId, ShopGroup? ShopGroup, int Count) : IPostProcessable
{
    private static readonly string[] Goods = [NoAds, Coins, Undo, ExtraBottle, RandomBottleSkin];

    public const string NoAds = "no_ads";
    public const string Coins = "coins";
    public const string Undo = "undo";
    public const string ExtraBottle = "extra_bottle";
    public const string RandomBottleSkin = "random_bottle_skin";

    /// <summary>A good that the purchase does not know would be paid for and not given.</summary>
    public void PostProcess()
    {
        ConfigCheck.NotBelowZero(Count);
        ConfigCheck.AllKnown([ProductId], id => Goods.Contains(id, StringComparer.OrdinalIgnoreCase), "a good");
    }
}

/// <summary>The kinds of product.</summary>
public enum IapProductGroup { NoAds, ProductsBundle, ProductsPack }
