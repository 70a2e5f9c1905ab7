/*
 * Registers the platform's services with the container, mostly under their interfaces, so that the
 * classes using them need not name a local class. Swapping a service therefore means changing its
 * line here, as long as the new class implements the same interfaces.
 */
namespace Corvane.Platform;

/// <summary>Binds every outside service to its local stand-in; a build for a phone would replace this and nothing above it.</summary>
public sealed class PlatformInstaller : Installer
{
    public override void InstallBindings()
    {
        // These three are bound as themselves, so a class that needs one asks for it by its own
        // type.
        Container.Bind<LocalServices>();
        Container.Bind<SystemSheets>();
        Container.Bind<HouseAds>();

        // Eager has the reporter created without waiting for a first request.
        Container.BindInterfaces<LocalCrashReporter>().Eager();
        Container.BindInterfaces<LocalDevice>();
        Container.BindInterfaces<LocalHaptics>();
        Container.BindInterfaces<LocalNotificationCenter>();
        Container.BindInterfaces<LocalReachability>();
        Container.BindInterfaces<NetworkClient>();
        Container.BindInterfaces<BrowserUrlOpener>();
        Container.BindInterfaces<LocalRemoteConfig>();

        Container.BindInterfaces<LocalAdNetwork>();
        Container.BindInterfaces<LocalAdBidder>();
        // Unlike its neighbours, this one can be requested by its class as well as by its
        // interfaces.
        Container.BindWithInterfaces<LocalAdConsent>();

        Container.BindInterfaces<LocalOnlineServices>();
        Container.BindInterfaces<LocalStore>();
        Container.BindInterfaces<LocalReview>();

        Container.BindInterfaces<LocalProductAnalytics>();
        Container.BindInterfaces<LocalAttribution>();
        Container.BindInterfaces<LocalSocialEvents>();
        Container.BindInterfaces<LocalReportDatabase>();
    }
}
