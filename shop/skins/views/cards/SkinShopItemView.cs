namespace _ROOT.Scripts.Game.Zorvat.Shop;

/// <summary>The card of an item that is locked, owned or in use.</summary>
public class SkinShopItemView : ShopItemView
{
    [Inject] protected SignalBus SignalBus { get; set; } = null!;
    [Inject] private UiBlocker UiBlocker { get; set; } = null!;

    public LockView LockView { get; set; } = null!;
    public SceneObject Outline { get; set; } = null!;
    public ShopItemBottomView ShopItemBottomView { get; set; } = null!;
    public TweenPlayer SelectionTween { get; set; } = null!;

    public override void Init(GroupView groupView, IShopItem item)
    {
        base.Init(groupView, item);
        Toggle(item is INonConsumableShopItem { IsSelected: true });
        ShowLock();
        FollowItem();
    }

    public override void InitForClaimWindow(ShopGroup group, string id)
    {
        base.InitForClaimWindow(group, id);
        Outline.SetActive(true);
        ShopItemBottomView.Toggle(isActive: true, isBought: true, isUnlocked: true);
        LockView.Toggle(isBought: true, id, group, isUnlocked: true);
    }

    public override void Select()
    {
        if (!Item.IsBought) LockView.ShowLockedFeedback(Item.Group);
        else if (!UiBlocker.IsBlocked) Activate();
    }

    public void Toggle(bool isActive)
    {
        Outline.SetActive(isActive);
        ShopItemBottomView.Toggle(isActive, Item.IsBought, Item.IsUnlocked);
    }

    /// <summary>A newly obtained item becomes the one in use.</summary>
    protected virtual void FollowItem() => SignalBus.Subscribe<ShopItemBought>(this, bought =>
    {
        if (bought.Id == ItemId) Activate();
    });

    protected void ShowAsCurrent()
    {
        GroupView.UnselectItems();
        Toggle(true);
        ShowLock();
        SelectionTween.Restart();
    }

    private void Activate()
    {
        ShowAsCurrent();
        Item.Select();
    }

    private void ShowLock() => LockView.Toggle(Item.IsBought, Item.Id, Item.Group, Item.IsUnlocked);
}

/// <summary>The card of a cap.</summary>
public sealed class BottleCapShopItemView : SkinShopItemView;
