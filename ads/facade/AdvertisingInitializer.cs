/*
 * Adds a toggle for the interstitial switch and two banner buttons that call the advertiser
 * facade, not a provider, when Prepare runs.
 */
namespace _ROOT.Scripts.Game.Zorvat.Ads;

/// <summary>Puts the interstitial switch and the banner's controls on the debug panel.</summary>
public sealed class AdvertisingInitializer : IModuleInitializer
{
    [Inject] private DebugOptionsRouter Router { get; set; } = null!;
    [Inject] private IInterstitialsAvailabilityController Interstitials { get; set; } = null!;
    [Inject] private IAdvertiser Advertiser { get; set; } = null!;

    public void Prepare()
    {
        // Toggle and the config's ApplyDefault write the same flag, so a config applied after a
        // tester's choice replaces it.
        Router.AddOption(new ToggleOption { Name = "Interstitials enabled", Default = true, OnValueChanged = Interstitials.Toggle });
        Router.AddOption(new InvokableOption
        {
            Name = "Ad banner control",
            InvocationsList = [new("Show banner", Advertiser.ShowBanner), new("Hide banner", Advertiser.HideBanner)],
        });
    }
}
