namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>The modules of the application. They install by priority, and those of one priority in this order.</summary>
public static class GameModules
{
    public static IReadOnlyList<Type> All { get; } =
    [
        // The framework.
        typeof(UtilsInstaller),
        typeof(CoreInstaller),
        typeof(DeviceIdentificationInstaller),
        typeof(InputInstaller),
        typeof(ConfigsModuleInstaller),
        typeof(SavesInstaller),
        typeof(LocalizationInstaller),
        typeof(UiInstaller),
        typeof(SoundModule),
        typeof(WalletInstaller),
        typeof(AndroidNotificationsInstaller),
        typeof(DebugPanelInstaller),

        // Ads, consent and connectivity.
        typeof(GdprInstaller),
        typeof(VersionDataCheckerInstaller),
        typeof(GlobalDateTimeInstaller),
        typeof(MediationAdsInstaller),
        typeof(PlatformSpecificInstaller),
        typeof(PrivateDnsCheckerInstaller),
        typeof(MediationAdsErrorsListenerInstaller),
        typeof(AdvertisingInstaller),
        typeof(FakeAdInstaller),

        // Analytics and reports.

        // The shell.
        typeof(GameFlowInstaller),
        typeof(ZorvatInstaller),

        // The gallery.

        // The sort mode.
        typeof(BlockSortInstaller),
        typeof(SortTutorialInstaller),

        // The block modes.
        typeof(BlockShapesInstaller),

        // The roulette.

        // Limits, challenges and boss levels.
        typeof(LevelLimitInstaller),
        typeof(ChallengesInstaller),
        typeof(ChallengesTutorialInstaller),
        typeof(BossInstaller),

        // The shop.
        typeof(ShopInstaller),
        typeof(ZorvatShopInstaller),

        // In-app purchases.
        typeof(InAppPurchasesInstaller),
    ];
}
