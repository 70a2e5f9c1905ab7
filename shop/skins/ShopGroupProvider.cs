/*
 * Group falls back to Ball while no tab is stored; switches are recorded only once Initialize has
 * subscribed to GroupTabSwitched.
 */
namespace _ROOT.Scripts.Game.Zorvat.Shop;

/// <summary>Keeps the last tab in the stored settings.</summary>
public sealed class ShopGroupProvider(SignalBus signalBus) : IShopGroupProvider, IInitializable
{
    private readonly StoredSettingValue<ShopGroup> stored = new("shop_tab", ShopGroup.Ball);

    public ShopGroup Group => stored.Value;

    public void Initialize() => signalBus.Subscribe<GroupTabSwitched>(switched => stored.Value = switched.Group);
}
