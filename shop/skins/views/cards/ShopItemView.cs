namespace _ROOT.Scripts.Game.Zorvat.Shop;

/// <summary>The card of one item.</summary>
public abstract class ShopItemView : Component
{
    [Inject] protected ShopIconSettings Icons { get; set; } = null!;

    public Image BoughtIcon { get; set; } = null!;

    /// <summary>None for a card that only shows a picture.</summary>
    public string? ItemId => Item?.Id;

    protected GroupView GroupView { get; private set; } = null!;
    protected IShopItem Item { get; private set; } = null!;

    public virtual void Init(GroupView groupView, IShopItem item)
    {
        (GroupView, Item) = (groupView, item);
        InitView();
    }

    public virtual void InitView() => ShowPicture(Item.Group, Item.Id);

    /// <summary>Shows an item as the player's own, without binding the card to it.</summary>
    public virtual void InitForClaimWindow(ShopGroup group, string id) => ShowPicture(group, id);

    /// <summary>The player's tap.</summary>
    public virtual void Select() => Activate();

    public virtual void Activate() => Item.Select();

    protected virtual void ShowPicture(ShopGroup group, string id) => BoughtIcon.Sprite = Icons.GetActiveSpriteFor(group, id);
}
