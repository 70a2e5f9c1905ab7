namespace _ROOT.Scripts.Game.Zorvat.InAppPurchases;

/// <summary>The look of each bundle.</summary>
public sealed class IapBundleProductsSettings : SettingsAsset
{
    public List<IapBundleProductSettings> Bundles { get; init; } = [];

    public IapBundleProductSettings? GetSettings(string id) => Bundles.Find(bundle => bundle.Id.IsId(id));
}

/// <summary>The pictures of one bundle's button and window, and the text keys of its reminder.</summary>
public sealed record IapBundleProductSettings
{
    public required string Id { get; init; }
    public required Sprite BundleButtonSprite { get; init; }
    public required Sprite BundleButtonSpriteShine { get; init; }
    public required Sprite BundleBackgroundSprite { get; init; }
    public required Sprite BundleHeaderSprite { get; init; }
    public required Sprite BundleShineSprite { get; init; }

    /// <summary>The stored name has a Cyrillic letter for the c of "Mascot".</summary>
    public required Sprite BundleMasсotGlassesSprite { get; init; }

    public required Sprite BundleShopProductBackgroundSprite { get; init; }
    public required string NotificationTitle { get; init; }
    public required string NotificationText { get; init; }
    public Sprite? NotificationSprite { get; init; }
}
