/*
 * Shows a bundle's pictures and countdown, and asks for its offer window when pressed. Setup must
 * run first, as it stores the id that OpenBundle sends.
 */
namespace _ROOT.Scripts.Game.Zorvat.InAppPurchases;

/// <summary>The floating button of a running bundle.</summary>
public sealed class BundleButtonWindow : FloatingButtonWindow
{
    private string bundleId = "";

    [Inject] private IapBundlesController Bundles { get; set; } = null!;
    [Inject] private SignalBus SignalBus { get; set; } = null!;

    public required Image Icon { get; init; }
    public required Image Shine { get; init; }
    public required OfferCountdown Countdown { get; init; }

    public void Setup(Sprite icon, Sprite shine, string id)
    {
        (Icon.Sprite, Shine.Sprite, bundleId) = (icon, shine, id);
        var timer = Bundles.BundleTimers.FirstOrDefault(timer => timer.TrackedId.IsId(id));
        // Null stands for an untimed bundle. Otherwise the function holds this very timer, so a
        // newly created one needs another Setup.
        Countdown.SecondsLeft = timer is null ? null : () => timer.SecondsLeft;
    }

    public void OpenBundle() => SignalBus.Fire(new ShowBundleOffer(bundleId));
}
