/*
 * Turns a click into a purchase request for the id that NoAdsPricing gives at that moment, so a
 * discount that has begun or ended since waking is respected.
 */
namespace _ROOT.Scripts.Game.Zorvat.InAppPurchases;

/// <summary>Starts the purchase of the removal of ads at its current price.</summary>
public sealed class RemoveAdsButton : Component
{
    [Inject] private IIapStore Store { get; set; } = null!;
    [Inject] private NoAdsPricing Pricing { get; set; } = null!;
    [Inject] private SignalBus SignalBus { get; set; } = null!;
    [Inject] private UiBlocker UiBlocker { get; set; } = null!;

    protected override void OnWake() => Get<Button>().Clicked += Buy;

    private void Buy()
    {
        if (UiBlocker.IsBlocked) return;

        Store.InitiatePurchaseRequest(Pricing.CurrentId);
        // Reports the press, not a payment; the request's result is not consulted.
        SignalBus.Fire<RemoveAdsButtonPressed>();
    }
}
