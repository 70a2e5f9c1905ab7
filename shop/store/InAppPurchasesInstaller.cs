/*
 * Registers the store front with the container: its services, settings, signals, and the commands
 * that signals start. Classes that others inject by their own type, such as InAppPurchasesSaver
 * and IapItemsProvider, are bound together with their interfaces, while the store and the purchase
 * processor are bound by interface. Starting the store takes two signals: InitializeIapStore runs
 * the command that calls Init on the store, and IapStoreInitComplete later runs the check of the
 * no-ads receipts.
 */
namespace _ROOT.Scripts.Game.Zorvat.InAppPurchases;

/// <summary>Installs the store, its products, and the no-ads, bundle and ladder offers.</summary>
public sealed class InAppPurchasesInstaller : ModuleInstaller
{
    private const string SettingsFolder = "Settings/IAPs";

    public override string Name => "Game.Zorvat.InAppPurchases";

    public override void InstallBindings()
    {
        Container.BindInterfaces<AndroidInAppStore>();
        Container.BindWithInterfaces<InAppPurchasesSaver>().Eager();
        Container.BindWithInterfaces<IapItemsProvider>();
        Container.BindWithInterfaces<IapBundlesController>();
        Container.BindWithInterfaces<ProposalsLaddersController>();
        Container.BindWithInterfaces<ProposalsLadderRewardProvider>();
        Container.BindWithInterfaces<OpenProposalsLadderButtonWindowLevelCreator>();
        Container.BindWithInterfaces<OpenBundleButtonWindowLevelCreator>();
        Container.BindInterfaces<InAppPurchasesProcessor>();
        Container.BindInterfaces<IapItemsFactory>();
        Container.Bind<PurchaseLedger>();
        Container.Bind<NoAdsPricing>();
        Container.Bind<IapBundleCoins>();
        Container.Bind<BundleReminders>();
        Container.Bind<OpenBundleButtonPlacementDetector>();
        Container.Bind<LadderProgress>();

        Container.BindSettings<IapBundleProductsSettings>(SettingsFolder);
        Container.BindSettings<ProposalsLaddersSettings>(SettingsFolder);
        Container.BindSettings<OpenBundleButtonPlacementSettings>(SettingsFolder);

        Container.DeclareSignals(
            typeof(IapSaverInitialized), typeof(IapStoreInitComplete), typeof(IapBundlesInitialized),
            typeof(InAppTransactionSuccessful), typeof(InAppTransactionFailed), typeof(TryToBuyInAppItem),
            typeof(TryToBuyInAppItemSilently),
            typeof(ShowBundleOffer), typeof(BundleOfferStarted), typeof(BundleOfferEnded),
            typeof(ProposalsLadderRewardCollected), typeof(ProposalsLadderActivated), typeof(ProposalsLadderCompleted),
            typeof(ProposalsLadderDeactivated), typeof(ProposalsLadderWindowOpened), typeof(ShowProposalLadderWindow),
            typeof(ProposalsLadderWindowClosed));

        // This signal goes through the command that tests whether the offer is due and counts the
        // showing. ShowNoAdsOffer below does not pass through that command, so its window adds
        // nothing there to the count that decides about the discount.
        Container.BindSignalToCommand<TryShowNoAdsOffer>().To<TryShowNoAdsOfferWindowCommand>();
        Container.BindSignalToCommand<ShowNoAdsOffer>().To<WindowCreationWrapper<NoAdsOfferWindow>>();
        Container.BindSignalToCommand<InitializeIapStore>().To<InitializeInAppStoreCommand>();
        // The signal also reports a failed start, so the command tests IsInitialized itself before
        // it looks at receipts.
        Container.BindSignalToCommand<IapStoreInitComplete>().To<CheckAdDisablerCommand>();
    }
}
