namespace _ROOT.Scripts.Game.Zorvat.Shop;

/// <summary>The shop: a tab for every visible group, and the pages of the chosen one.</summary>
public sealed class ShopWindow : Window
{
    private List<GroupTab> tabs = [];

    [Inject] private ShopsConfigs Configs { get; set; } = null!;
    [Inject] private IInputProvider InputProvider { get; set; } = null!;
    [Inject] private ISaveScheduler SaveScheduler { get; set; } = null!;
    [Inject] private ShopGroupFactory GroupFactory { get; set; } = null!;
    [Inject] private ShopTabFactory TabFactory { get; set; } = null!;
    [Inject] private SignalBus SignalBus { get; set; } = null!;
    [Inject] private IShopGroupProvider GroupProvider { get; set; } = null!;
    [Inject] private IShopTutorialAvailability Tutorial { get; set; } = null!;
    [Inject] private IItemPriceProvider Prices { get; set; } = null!;

    public required SceneObject TabParent { get; init; }
    public required SceneObject GroupParent { get; init; }
    public int MinimumTabs { get; init; }

    public void SwitchTab(ShopGroup group)
    {
        tabs.Find(tab => tab.IsSelected)?.DeactivateAnimated();
        SignalBus.Fire(new GroupTabSwitched(group));
    }

    protected override void OnStart()
    {
        // Ends the press that may be under way on the level; the pages enable the input again for their swipes.
        InputProvider.Disable();
        SignalBus.Fire<ShopOpened>();
        tabs = [.. Configs.ShopConfig.Groups.Where(group => group.IsVisibleInGroupsList).Select(CreateTab)];
        TabParent.Add(new SameTextSize(tabs.Select(tab => tab.Title.Text)));
        if (OpeningTab() is { } opening)
        {
            SignalBus.Fire(new GroupTabSwitched(opening.ShopGroup));
            opening.Activate();
        }

        for (var count = tabs.Count; count < MinimumTabs; count++) TabFactory.CreateDummy(TabParent);
    }

    protected override void BeforeClosing()
    {
        InputProvider.Enable();
        SaveScheduler.ScheduleSave();
        SignalBus.Fire<ShopClosed>();
    }

    private GroupTab CreateTab(ShopGroupConfig config)
    {
        var tab = TabFactory.Create(TabParent);
        tab.Init(GroupFactory.Create(config, GroupParent), this);
        tab.Deactivate();
        return tab;
    }

    private GroupTab? OpeningTab()
    {
        // The tutorial locks the tabs and needs the coin button, which only priced groups have.
        var eligible = Tutorial.IsAvailable() ? tabs.FindAll(tab => Prices.HasPrice(tab.ShopGroup)) : tabs;
        return eligible.Find(tab => tab.ShopGroup == GroupProvider.Group) ?? eligible.FirstOrDefault();
    }
}
