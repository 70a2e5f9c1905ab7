namespace _ROOT.Scripts.Game.Zorvat.Shop;

/// <summary>A control of the shop window that depends on the open tab.</summary>
public abstract class ShopTabFollower : Component
{
    [Inject] protected SignalBus SignalBus { get; set; } = null!;
    [Inject] protected IItemPriceProvider Prices { get; set; } = null!;
    [Inject] private IShopGroupProvider GroupProvider { get; set; } = null!;

    public abstract void TryShow(ShopGroup group);

    protected override void OnStart()
    {
        SignalBus.Subscribe<GroupTabSwitched>(this, switched => TryShow(switched.Group));
        TryShow(GroupProvider.Group);
    }
}
