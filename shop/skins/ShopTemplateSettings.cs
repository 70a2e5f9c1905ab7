namespace _ROOT.Scripts.Game.Zorvat.Shop;

/// <summary>The templates from which the shop window is filled.</summary>
public sealed class ShopTemplateSettings : SettingsAsset
{
    public required Template Group { get; init; }
    public required Template Tab { get; init; }
    public required Template DummyTab { get; init; }
    public ShopCardTemplate[] Items { get; init; } = [];
    public required Template DummyItem { get; init; }

    public Template GetItem(ShopGroup group) => Array.Find(Items, entry => entry.ShopGroup == group)?.Item ?? DummyItem;
}

/// <summary>The card of one group's items.</summary>
public sealed record ShopCardTemplate(ShopGroup ShopGroup, Template Item);
