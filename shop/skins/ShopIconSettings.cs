namespace _ROOT.Scripts.Game.Zorvat.Shop;

/// <summary>The pictures of the shop's tabs and goods.</summary>
public sealed class ShopIconSettings : SettingsAsset
{
    public List<TabIcon> TabIcons { get; init; } = [];
    public List<TabIcon> TabBacks { get; init; } = [];

    /// <summary>For every group without a list of its own.</summary>
    public List<ShopIcon> Icons { get; init; } = [];

    public List<BottleShopIcon> BottleIcons { get; init; } = [];
    public List<BallShopIcon> BallIcons { get; init; } = [];
    public List<ShopIcon> BottleCapIcons { get; init; } = [];
    public required Sprite DefaultSprite { get; init; }
    public required Sprite[] DefaultBottomSprites { get; init; }
    public required Sprite NoAdsIcon { get; init; }
    public required Sprite CoinsIcon { get; init; }
    public required Sprite RandomBottleSkinIcon { get; init; }

    public Sprite GetSpriteFor(ShopGroup group) => TabIcons.Find(icon => icon.Group == group)?.Sprite ?? DefaultSprite;

    public Sprite GetBackFor(ShopGroup group) => TabBacks.Find(icon => icon.Group == group)?.Sprite ?? DefaultSprite;

    public Sprite GetActiveSpriteFor(ShopGroup group, string id) =>
        IconsOf(group).FirstOrDefault(icon => icon.Id == id)?.ActiveSprite ?? DefaultSprite;

    public Sprite[] GetBottomLineIcons(string id) =>
        BallIcons.Find(icon => icon.Id == id)?.BottomSprites is [_, ..] sprites ? sprites : DefaultBottomSprites;

    public Vector2 GetPivotForBottle(string id) => new(BottleIcons.Find(icon => icon.Id == id)?.XPivot ?? 0.5f, 0);

    private IEnumerable<ShopIcon> IconsOf(ShopGroup group) => group switch
    {
        ShopGroup.BottleCap => BottleCapIcons,
        ShopGroup.Bottle => BottleIcons,
        ShopGroup.Ball => BallIcons,
        _ => Icons,
    };
}

/// <summary>The picture of one item.</summary>
public record ShopIcon(string Id, Sprite? ActiveSprite);

/// <summary>A ball skin's picture, and the row of small balls under it.</summary>
public sealed record BallShopIcon(string Id, Sprite? ActiveSprite, Sprite[]? BottomSprites) : ShopIcon(Id, ActiveSprite);

/// <summary>A bottle skin's picture, and the point across it that goes in the middle of the card.</summary>
public sealed record BottleShopIcon(string Id, Sprite? ActiveSprite, float XPivot) : ShopIcon(Id, ActiveSprite);

/// <summary>A picture of a group's tab.</summary>
public sealed record TabIcon(ShopGroup Group, Sprite? Sprite);
