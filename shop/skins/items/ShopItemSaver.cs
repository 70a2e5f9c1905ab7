/*
 * Keeps the ids of owned items and the current skin of each group in the save. Ids are added when
 * ItemBought is heard, after Initialize has subscribed, and the current skins change through
 * Select. A new player starts with the default skins.
 */
namespace _ROOT.Scripts.Game.Zorvat.Shop;

/// <inheritdoc cref="IShopItemSaver"/>
public sealed class ShopItemSaver(SignalBus signalBus, ShopsConfigs configs) : SaveKeeper<ShopItemSaveData>, IShopItemSaver
{
    private const string DefaultBall = "ball_default";
    private const string DefaultBottle = "bottle_default";
    private const string DefaultBackground = "background_default";
    private const string DefaultCap = "cap_default";

    public string CurrentBallId => Save.CurrentBallId;
    public string CurrentBottleId => Save.CurrentBottleId;
    public string CurrentBackgroundId => Save.CurrentBackgroundId;
    public string CurrentBottleCapId => Save.CurrentBottleCapId;

    public override void Initialize()
    {
        base.Initialize();
        // The check keeps ids unique: a booster bought twice fires ItemBought twice but is listed
        // once.
        signalBus.Subscribe<ItemBought>(bought =>
        {
            if (!IsItemBought(bought.Id)) Change(save => save.BoughtItems.Add(bought.Id));
        });
    }

    public override void Deserialize(ShopItemSaveData save, DateTime lastSaveTime)
    {
        // Must come first, because IsItemBought reads Save.
        Save = save;
        // A save may be older than the caps.
        if (!IsItemBought(DefaultCap)) save.BoughtItems.Add(DefaultCap);
    }

    public bool IsItemBought(string id) => Save.BoughtItems.Contains(id);

    public void Select(string id)
    {
        if (!IsItemBought(id)) return;
        // ShopsConfigs.Check rejects an id listed twice, so the first match is the one group. For
        // a booster, or an id in no group, no current skin changes.
        var group = Array.Find(configs.ShopConfig.Groups, config => config.Items.Contains(id))?.Name;
        if (group == ShopGroup.Ball) Save.CurrentBallId = id;
        else if (group == ShopGroup.Bottle) Save.CurrentBottleId = id;
        else if (group == ShopGroup.Background) Save.CurrentBackgroundId = id;
        else if (group == ShopGroup.BottleCap) Save.CurrentBottleCapId = id;
        ScheduleSave();
    }

    /// <summary>
    /// Each current id is also in BoughtItems, so that the skins in use count as owned from the
    /// start.
    /// </summary>
    protected override ShopItemSaveData PrepareInitialSave() => new()
    {
        CurrentBallId = DefaultBall,
        CurrentBottleId = DefaultBottle,
        CurrentBackgroundId = DefaultBackground,
        CurrentBottleCapId = DefaultCap,
        BoughtItems = [DefaultBall, DefaultBottle, DefaultBackground, DefaultCap],
    };
}
