/*
 * Keeps the lock, outline and foot strip of a card in step with its item. Init binds the item,
 * draws its state and subscribes to the signal that can later make it current. A tap goes through
 * Select, which either rattles the lock or activates the item. The claim window uses a path of its
 * own that binds no item.
 */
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

    public bool IsSelected => Item is INonConsumableShopItem { IsSelected: true };
    public bool IsBought => Item.IsBought;

    public override void Init(GroupView groupView, IShopItem item)
    {
        base.Init(groupView, item);
        FollowItem();
    }

    public override void InitView()
    {
        base.InitView();
        Toggle(IsSelected);
        ShowLock();
    }

    public override void InitForClaimWindow(ShopGroup group, string id)
    {
        base.InitForClaimWindow(group, id);
        KillAnimation();
        Outline.SetActive(true);
        // No Item is bound on this path, so fixed states are passed; reading IsBought here would
        // need one.
        ShopItemBottomView.Toggle(isActive: true, isBought: true, isUnlocked: true);
        LockView.Toggle(isBought: true, id, group, isUnlocked: true);
    }

    public override void Select()
    {
        // A tap on an unowned item gives feedback even while the UI is blocked; only activation
        // waits for the blocker.
        if (!IsBought) LockView.ShowLockedFeedback(Item.Group);
        else if (!UiBlocker.IsBlocked) Activate();
    }

    public override void Activate()
    {
        ShowAsCurrent();
        base.Activate();
    }

    public void KillAnimation() => SelectionTween.Stop();

    public void Toggle(bool isActive)
    {
        Outline.SetActive(isActive);
        ShopItemBottomView.Toggle(isActive, IsBought, Item.IsUnlocked);
    }

    /// <summary>A newly obtained item becomes the one in use.</summary>
    protected virtual void FollowItem() => SignalBus.Subscribe<ShopItemBought>(this, bought =>
    {
        if (bought.Id == ItemId) Activate();
    });

    protected void ShowAsCurrent()
    {
        // The group is unselected first, since doing it after Toggle(true) could clear this card's
        // own mark.
        GroupView.UnselectItems();
        Toggle(true);
        ShowLock();
        SelectionTween.Restart();
    }

    private void ShowLock() => LockView.Toggle(IsBought, Item.Id, Item.Group, Item.IsUnlocked);
}
