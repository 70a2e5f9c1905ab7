/*
 * Ties a tab's look to the visibility of its group's pages. Whether groupView's object is active
 * is the only record of the selection, so Init must run before the tab is used. A tap goes through
 * Select, which has the window deselect the old tab and announce the new group before this tab
 * shows its pages.
 */
namespace _ROOT.Scripts.Game.Zorvat.Shop;

/// <summary>The tab that shows one group's pages.</summary>
public sealed class GroupTab : Component
{
    private GroupView groupView = null!;
    private ShopWindow window = null!;

    [Inject] private UiBlocker UiBlocker { get; set; } = null!;
    [Inject] private ShopIconSettings Icons { get; set; } = null!;

    public required GroupTabAnimator GroupTabAnimator { get; init; }
    public required Image BackImage { get; init; }
    public required Image InactiveImage { get; init; }
    public required LocalizedText Title { get; init; }

    public ShopGroup ShopGroup => groupView.ShopGroup;
    public bool IsSelected => groupView.Object.IsActive;

    public void Init(GroupView view, ShopWindow owner)
    {
        (groupView, window) = (view, owner);
        (BackImage.Sprite, InactiveImage.Sprite) = (Icons.GetBackFor(ShopGroup), Icons.GetSpriteFor(ShopGroup));
        // Bottle gives shop_tab_bottle; the invariant casing keeps the key independent of the
        // player's culture.
        Title.SetKey($"shop_tab_{ShopGroup.ToString().ToLowerInvariant()}");
    }

    public void Select()
    {
        if (IsSelected || UiBlocker.IsBlocked) return;
        // Must come before ActivateAnimated: SwitchTab deactivates the first tab that reports
        // itself selected, which could otherwise be this one.
        window.SwitchTab(ShopGroup);
        ActivateAnimated();
    }

    public void Toggle(bool isActive)
    {
        GroupTabAnimator.Toggle(isActive);
        groupView.SetActive(isActive);
    }

    public void Activate() => Toggle(true);

    public void Deactivate() => Toggle(false);

    public void ActivateAnimated()
    {
        GroupTabAnimator.Select();
        groupView.SetActive(true);
    }

    public void DeactivateAnimated()
    {
        GroupTabAnimator.Unselect();
        groupView.SetActive(false);
    }
}
