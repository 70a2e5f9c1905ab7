namespace _ROOT.Scripts.Game.Zorvat.Shop;

/// <summary>The items that the game has, by group: the skins that a level can put on, and the boosters that the shop can show.</summary>
public static class ShopCatalogue
{
    private const string SortSettings = "Settings/Sort";

    public static bool Has(ShopGroup group, string id) => group switch
    {
        ShopGroup.Ball => Array.Exists(Sort<SortBallsSettings>().BallGroups, skin => skin.Group == id),
        ShopGroup.Bottle => Array.Exists(Sort<SortBottleFramesSettings>().BottleFrames, skin => skin.Id == id),
        ShopGroup.BottleCap => Array.Exists(Sort<SortBottleCapsSettings>().BottleCaps, skin => skin.Group == id),
        ShopGroup.Background => Array.Exists(Sort<BackgroundSettings>().Backgrounds, skin => skin.Id == id),
        _ => Resources.Settings<ShopIconSettings>($"Settings/Shop/{nameof(ShopIconSettings)}").Icons.Exists(icon => icon.Id == id),
    };

    private static T Sort<T>() where T : class => Resources.Settings<T>($"{SortSettings}/{typeof(T).Name}");
}
