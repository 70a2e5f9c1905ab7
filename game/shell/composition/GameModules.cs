/*
 * Lists the installer types that make up the application, as plain data without logic. A module is
 * added or removed by editing this list, and its position counts only against modules of the same
 * priority.
 */
namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>The modules of the application. They install by priority, and those of one priority in this order.</summary>
public static class GameModules
{
    /// <summary>
    /// Built once, when the class is first used, so every reader shares one list. It holds types,
    /// not instances, so reading it creates no module. The typeof entries make a deleted or renamed
    /// installer a build error, but the compiler does not check that a listed type is a module.
    /// </summary>
    public static IReadOnlyList<Type> All { get; } =
    [
        typeof(ZorvatShopInstaller),
        typeof(MediationAdsErrorsListenerInstaller),
        typeof(ZorvatInstaller),
        typeof(BlockSortInstaller),
        typeof(SortTutorialInstaller),
        typeof(BlockShapesInstaller),
        typeof(PrivateDnsCheckerInstaller),
        typeof(GlobalDateTimeInstaller),
        typeof(LevelLimitInstaller),
        typeof(ChallengesInstaller),
        typeof(ChallengesTutorialInstaller),
        typeof(BossInstaller),
        typeof(InAppPurchasesInstaller),
        typeof(ShopInstaller),
        typeof(GameAnalyticsInstaller),
        typeof(ConfigsModuleInstaller),
        typeof(SavesInstaller),
        typeof(VersionDataCheckerInstaller),
        typeof(GameFlowInstaller),
        typeof(AdvertisingInstaller),
        typeof(DebugPanelInstaller),
        typeof(InputInstaller),
        typeof(LocalizationInstaller),
        typeof(AttributionAnalyticsInstaller),
        typeof(MediationAdsInstaller),
        typeof(UiInstaller),
        typeof(UtilsInstaller),
        typeof(WalletInstaller),
        typeof(ReportingInstaller),
        typeof(CoreInstaller),
        typeof(SoundModule),
        typeof(GdprInstaller),
        typeof(FakeAdInstaller),
        typeof(BackendAnalyticsInstaller),
        typeof(PlatformSpecificInstaller),
        typeof(AnalyticsSocialPlatformInstaller),
        typeof(AnalyticsInstaller),
        typeof(DeviceIdentificationInstaller),
        typeof(DebugLogAnalyticsInstaller),
        typeof(AndroidNotificationsInstaller),
    ];
}
