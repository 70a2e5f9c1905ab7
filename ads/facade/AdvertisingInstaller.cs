/*
 * Fills the container with the facade, the remove-ads switch, the watch history and its clock, the
 * capping, the ad signals and the interstitial switch, and names the initializer that puts some of
 * them on the debug panel.
 */
namespace _ROOT.Scripts.Game.Zorvat.Ads;

/// <summary>Installs the advertiser facade, the remove-ads switch and the capping; another module supplies the provider.</summary>
public sealed class AdvertisingInstaller : ModuleInstaller
{
    public override string Name => "Corvane.Advertising";
    public override Priority Priority => Priority.Low;
    public override IModuleInitializer ModuleInitializer => new AdvertisingInitializer();

    public override void InstallBindings()
    {
        Container.BindInterfaces<Advertiser>();
        Container.Bind<ITimeProvider, TimeProvider>();
        Container.BindInterfaces<AdDisabler>();
        Container.Bind<IAdsInfoProvider, AdsInfoProvider>();
        Container.Bind<IAdCapping, AdCapping>();
        Container.DeclareSignals(
            typeof(RewardedAdWatched), typeof(RewardedAdRequested), typeof(RewardedAdStarted),
            typeof(InterstitialAdWatched), typeof(InterstitialAdStarted), typeof(InterstitialAdRequested),
            typeof(AppOpenAdRequested), typeof(AppOpenAdWatched),
            typeof(BannerRequested), typeof(BannerStarted), typeof(BannerWatched), typeof(BannerEnded),
            typeof(MRecRequested), typeof(MrecStarted), typeof(MrecEnded));
        // The debug panel and InterstitialConfig set the switch through one interface, and
        // IsAvailable is read through the other, so both are bound.
        Container.BindInterfaces<InterstitialsAvailabilityController>();
    }
}
