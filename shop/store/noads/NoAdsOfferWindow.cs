/*
 * Sells the removal of ads in a window that holds the game and hides a visible MREC ad while it is
 * open. Waking hides the ad, holds the game and fills in the prices; destruction undoes the first
 * two and reports whether the offer was used. The AdsDisabled event closes the window, so a
 * purchase granted while it is open needs no call from here.
 */
namespace _ROOT.Scripts.Game.Zorvat.InAppPurchases;

/// <summary>Offers the removal of ads, and closes once they are gone.</summary>
public sealed class NoAdsOfferWindow : OfferWindow, IIapOfferWindow
{
    private bool shouldShowMrec;

    [Inject] private IAdDisabler AdDisabler { get; set; } = null!;
    [Inject] private IAdvertiser Advertiser { get; set; } = null!;
    [Inject] private NoAdsPricing Pricing { get; set; } = null!;

    public required ConfettiEffectGUI Confetti { get; init; }

    /// <summary>The normal price, struck through during a discount.</summary>
    public required Text TextPrice { get; init; }

    public required Text TextCurrPrice { get; init; }
    public required Text DiscountText { get; init; }
    public required List<INode> DiscountElements { get; init; }

    public bool IsOfferUsed { get; private set; }

    /// <summary>
    /// Clearing shouldShowMrec as well keeps OnDestroy from bringing the ad back after the offer
    /// was used, so this must run before the window is destroyed.
    /// </summary>
    public void SetOfferUsed() => (IsOfferUsed, shouldShowMrec) = (true, false);

    protected override void OnWake()
    {
        // The visibility must be read before hiding, since it decides whether OnDestroy shows the
        // ad again.
        shouldShowMrec = Advertiser.IsMrecVisible;
        if (shouldShowMrec) Advertiser.HideMRec();

        AdDisabler.AdsDisabled += Close;
        HoldGame();
        SignalBus.Fire<NoAdsOfferOpened>();

        // A null here means no discount or no known normal price; either way the window shows the
        // current price by itself, with nothing struck through.
        var normalPrice = Pricing.IsNoAdsDiscountActive ? Store.PriceTextOf(Pricing.DefaultId) : null;
        DiscountElements.ForEach(element => element.Object.SetActive(normalPrice is not null));
        (TextPrice.Value, TextCurrPrice.Value) = (normalPrice ?? "", Pricing.CurrentPriceText);
        if (normalPrice is not null) DiscountText.Value = Pricing.DiscountText ?? "";
    }

    protected override void OnStart() => Confetti.StartConfetti();

    protected override void OnDestroy()
    {
        AdDisabler.AdsDisabled -= Close;
        if (shouldShowMrec && MrecPositionAdjuster.Exists) Advertiser.ShowMRec();
        ReleaseGame();
        SignalBus.Fire(new NoAdsOfferClosed(IsOfferUsed));
    }
}
