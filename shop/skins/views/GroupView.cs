/*
 * Builds the cards of one group in pages of ItemsInGroup, shows one page at a time and stores its
 * index. Init must come first, as it sets the group, the stored index and the pages. Page changes
 * go through TurnTo, which swipes reach by way of Leaf and purchases by way of the ShopItemBought
 * signal. A swipe, or enabling the object, also replays the entrance of the active page.
 */
namespace _ROOT.Scripts.Game.Zorvat.Shop;

/// <summary>The cards of one group, on pages that turn by swipe.</summary>
public sealed class GroupView : Component
{
    private readonly List<ShopItemView> itemViews = [];
    private readonly List<(SceneObject Page, PageIdentifier Dot)> pages = [];
    private StoredSettingValue<int> lastActivePage = null!;

    [Inject] private ShopItemFactory ItemFactory { get; set; } = null!;
    [Inject] private SwipeProcessor SwipeProcessor { get; set; } = null!;
    [Inject] private IInputProvider InputProvider { get; set; } = null!;
    [Inject] private IShopGroupProvider GroupProvider { get; set; } = null!;
    [Inject] private SignalBus SignalBus { get; set; } = null!;
    [Inject] private UiBlocker UiBlocker { get; set; } = null!;

    public required Template PageTemplate { get; init; }
    public required Template PageIdentifierTemplate { get; init; }
    public required SceneObject PageIdentifiersContainer { get; init; }
    public int ItemsInGroup { get; init; } = 9;

    /// <summary>The seconds between one card's appearing and the next one's.</summary>
    public float Delay { get; init; } = 0.03f;

    public float ShowTime { get; init; } = 0.25f;

    public ShopGroup ShopGroup { get; private set; }

    // The group may have become shorter since the page was stored.
    private int ActivePage => Math.Clamp(lastActivePage.Value, 0, Math.Max(pages.Count - 1, 0));

    public void Init(ShopGroupConfig config)
    {
        ShopGroup = config.Name;
        lastActivePage = new StoredSettingValue<int>($"lastPage{ShopGroup}", 0);
        // With 9 to a page, 20 ids make pages of 9, 9 and 2 cards, and AddPage fills the last with
        // 7 dummies.
        foreach (var ids in config.Items.Chunk(ItemsInGroup)) AddPage(ids);
        PageIdentifiersContainer.SetActive(pages.Count > 1);
        // Writes the clamped index back, so a stored page that no longer exists is replaced.
        TurnTo(ActivePage);

        SwipeProcessor.OnSwipe += Leaf;
        Own(() => SwipeProcessor.OnSwipe -= Leaf);
        InputProvider.Enable();
        SignalBus.Subscribe<ShopItemBought>(this, bought =>
        {
            // Dummies are not in itemViews, so the division gives the page: index 11 with 9 to a
            // page is page 1. An id that is not found gives -1 / 9, which is 0, the first page.
            if (bought.ShopGroup == ShopGroup) TurnTo(itemViews.FindIndex(card => card.ItemId == bought.Id) / ItemsInGroup);
        });
    }

    public void UnselectItems()
    {
        foreach (var card in itemViews.OfType<SkinShopItemView>()) card.Toggle(false);
    }

    protected override void OnEnable() => PlayAppearance();

    private void AddPage(string[] ids)
    {
        var page = PageTemplate.Instantiate(Object);
        pages.Add((page, PageIdentifierTemplate.Instantiate<PageIdentifier>(PageIdentifiersContainer)));
        itemViews.AddRange(ids.Select(id => ItemFactory.Create(this, id, page)));
        for (var slot = ids.Length; slot < ItemsInGroup; slot++) ItemFactory.CreateDummy(page);
    }

    private void Leaf(Swipe swipe)
    {
        // Views of other groups may listen to the same processor, so only the open group's view
        // may react.
        if (GroupProvider.Group != ShopGroup || UiBlocker.IsBlocked) return;
        var page = ActivePage + swipe.Direction switch { SwipeDirection.Left => 1, SwipeDirection.Right => -1, _ => 0 };
        // Pages do not wrap around at the ends, and a swipe in another direction leaves the page
        // unchanged.
        if (page == ActivePage || page < 0 || page >= pages.Count) return;
        TurnTo(page);
        PlayAppearance();
    }

    private void TurnTo(int activePage)
    {
        lastActivePage.Value = activePage;
        foreach (var (index, (page, dot)) in pages.Index())
        {
            page.SetActive(index == activePage);
            dot.SetCurrent(index == activePage);
        }
    }

    private void PlayAppearance()
    {
        // An empty group has no page to index, and before Init lastActivePage is still null.
        if (pages.Count == 0) return;
        foreach (var (index, slot) in pages[ActivePage].Page.Children.Index())
        {
            // An entrance still running would compete with the scale reset below.
            slot.KillTweens();
            slot.LocalScale = Vector3.Zero;
            // The third slot, index 2, starts after 0.06 seconds by default; dummies take part
            // too.
            slot.TweenScale(1, ShowTime).Delayed(Delay * index).Eased(Ease.OutBack);
        }
    }
}
