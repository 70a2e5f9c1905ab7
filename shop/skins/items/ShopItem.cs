/*
 * Gives shop items their shared behaviour: ownership is read from the item saver on each call, and
 * changes are announced as signals. Subclasses add how an item unlocks and whether it is selected.
 */
namespace _ROOT.Scripts.Game.Zorvat.Shop;

/// <summary>An item whose ownership is kept by the item saver.</summary>
public abstract class ShopItem(string id, ShopGroup group) : IShopItem
{
    private const string Source = "SHOP";

    [Inject] protected IShopItemSaver ShopItemSaver { get; set; } = null!;
    [Inject] private SignalBus SignalBus { get; set; } = null!;

    public string Id => id;
    public ShopGroup Group => group;
    public string Name => "";
    public bool IsBought => ShopItemSaver.IsItemBought(Id);
    public virtual bool IsUnlocked => true;

    /// <summary>
    /// Writes nothing itself: ShopItemSaver hears ItemBought and adds the id to the save.
    /// </summary>
    public void GiveToPlayer() => SignalBus.FireAbstract(new ItemBought(Id, Name, Source));

    public void Unlock() => SignalBus.Fire(new ItemUnlocked(Id, Name, Source));

    public void Select()
    {
        // The saver goes first, so that listeners to the signal read the new current id.
        ShopItemSaver.Select(Id);
        SignalBus.Fire(new ShopItemSelected(Id, Group));
    }
}
