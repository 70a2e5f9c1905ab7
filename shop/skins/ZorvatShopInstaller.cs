/*
 * Binds the game's side of the shop: the tutorial, the item saver and the factory of items. It
 * then turns shop signals into commands, so that a purchase and a refusal both lead to a save, and
 * a claim request opens the claim window.
 */
namespace _ROOT.Scripts.Game.Zorvat.Shop;

/// <summary>Gives the shop the game's items, their save and the tutorial, and ties it to the level's input.</summary>
public sealed class ZorvatShopInstaller : ModuleInstaller
{
    public override string Name => "Game.Zorvat.Shop";

    public override void InstallBindings()
    {
        Container.BindWithInterfaces<ShopTutorialShower>();
        Container.BindWithInterfaces<ShopTutorialAvailability>();
        Container.BindWithInterfaces<ShopItemSaver>();
        Container.BindWithInterfaces<PrepareClaimWindowSetUp>();
        Container.Bind<IItemFactory, ItemFactory>();
        Container.DeclareSignals(typeof(ShopItemUsed), typeof(ShopTutorialStarted), typeof(ShopTutorialEnded));

        Container.BindSignalToCommand<ShopItemBought>().To<SaveCommand>();
        Container.BindSignalToCommand<ShopItemFailedToBuy>().To<SaveCommand>();
        Container.BindSignalToCommand<OpenClaimWindow>().To<WindowCreationWrapper<ClaimShopItemWindow>>();
        // These two lines are a pair: the input blocked on ShopOpened is given back on ShopClosed.
        Container.BindSignalToCommand<ShopOpened>().Fire<BlockInput>();
        Container.BindSignalToCommand<ShopClosed>().Fire<ResumeInput>();
    }
}
