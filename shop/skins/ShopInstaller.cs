/*
 * Registers the shop's services, factories and settings with the container, and declares the
 * signals that its parts exchange. The signals ShopItemUsed, ShopTutorialStarted and
 * ShopTutorialEnded are declared by ZorvatShopInstaller, which also binds commands to several of
 * the signals declared here.
 */
namespace _ROOT.Scripts.Game.Zorvat.Shop;

/// <summary>Installs the shop itself: the registry, its buyers and prices, and what builds its window.</summary>
public sealed class ShopInstaller : ModuleInstaller
{
    public override string Name => "OnvaleGames.Shop";

    public override void InstallBindings()
    {
        Container.Bind<IShop, Shop>();
        Container.Bind<UiBlocker>();
        Container.Bind<IItemPriceProvider, ItemPriceProvider>();
        Container.BindWithInterfaces<MoneyItemBuyer>();
        Container.BindWithInterfaces<DefaultItemBuyer>();
        Container.Bind<ShopGroupFactory>();
        Container.Bind<ShopTabFactory>();
        Container.Bind<ShopItemFactory>();
        Container.Bind<PreviewModelFactory>();
        Container.BindWithInterfaces<ShopGroupProvider>();
        Container.BindSettings<ShopIconSettings>("Settings/Shop");
        Container.BindSettings<ShopTemplateSettings>("Settings/Shop");
        // ItemBought is listed beside its interface IItemBought: ShopItem fires the record through
        // FireAbstract, while ShopItemSaver subscribes to the record itself.
        Container.DeclareSignals(
            typeof(ShopOpened), typeof(ShopClosed), typeof(ShopItemBought), typeof(ShopItemFailedToBuy), typeof(IItemBought),
            typeof(GroupTabSwitched), typeof(ItemUnlocked), typeof(ItemBought), typeof(ShopItemSelected), typeof(OpenClaimWindow),
            typeof(ClaimWindowClosed), typeof(ShowLockedItemSelectionTutorial), typeof(NotEnoughCoins));
    }
}
