/*
 * Shows the no-ads strip in the shop while ads are on and the offer is enabled. Waking sets the
 * price and discount once, then subscribes to both events of the ad disabler, which rerun
 * UpdateAvailability. That method keeps three things in step: the strip's visibility, the scale of
 * the shop's content and the pulsing icon.
 */
namespace _ROOT.Scripts.Game.Zorvat.InAppPurchases;

/// <summary>The shop's strip that sells the removal of ads; the shop's content makes room while it shows.</summary>
public sealed class NoAdsBanner : Component
{
    private Tween? pulse;

    [Inject] private IAdDisabler AdDisabler { get; set; } = null!;
    [Inject] private NoAdsPricing Pricing { get; set; } = null!;
    [Inject] private ZorvatConfigs Configs { get; set; } = null!;

    /// <summary>The strip itself.</summary>
    public required Image RemoveAdsBlock { get; init; }

    public required SceneObject Content { get; init; }
    public required float ContentScaleWithBlock { get; init; }
    public required SceneObject NoAdsIcon { get; init; }
    public required Text PriceText { get; init; }
    public required Text DiscountText { get; init; }
    public required List<INode> DiscountElements { get; init; }
    public required Sprite DiscountBackground { get; init; }

    /// <summary>
    /// With the default values one pulse lasts 2.2 seconds: 0.35 to grow, 0.35 to shrink and a
    /// pause of 1.5.
    /// </summary>
    public float NoAdsPauseDuration { get; init; } = 1.5f;
    public float ScaleInNoAds { get; init; } = 1.12f;
    public float ScaleInNoAdsDuration { get; init; } = 0.35f;
    public Ease ScaleInNoAdsEase { get; init; } = Ease.InOutSine;

    protected override void OnWake()
    {
        // Null covers two cases, no active discount and a store that cannot tell the prices; both
        // hide the discount elements and keep the strip's normal background.
        var discount = Pricing.IsNoAdsDiscountActive ? Pricing.DiscountText : null;
        DiscountElements.ForEach(element => element.Object.SetActive(discount is not null));
        if (discount is not null) (RemoveAdsBlock.Sprite, DiscountText.Value) = (DiscountBackground, discount);
        PriceText.Value = Pricing.CurrentPriceText;

        AdDisabler.AdsDisabled += UpdateAvailability;
        AdDisabler.AdsEnabled += UpdateAvailability;
        // The events report changes alone, so the state at waking has to be applied by hand.
        UpdateAvailability();
    }

    protected override void OnDestroy()
    {
        // Without this the ad disabler would go on calling a strip that has been destroyed.
        AdDisabler.AdsDisabled -= UpdateAvailability;
        AdDisabler.AdsEnabled -= UpdateAvailability;
    }

    private void UpdateAvailability()
    {
        var isShown = !AdDisabler.ShouldDisableAds && Configs.NoAdsOfferConfigs.IsOfferEnabled;
        RemoveAdsBlock.SetActive(isShown);
        Content.Scaled(isShown ? ContentScaleWithBlock : 1);
        // The old loop must end before a new one starts, or two would scale the same icon; a
        // hidden strip gets no new loop.
        pulse?.Kill();
        if (isShown)
            pulse = Tween.Sequence().TiedTo(this).Append(ScaleIcon(ScaleInNoAds)).Append(ScaleIcon(1)).AppendInterval(NoAdsPauseDuration)
                .Looped();
    }

    private Tween ScaleIcon(float scale) => NoAdsIcon.TweenScale(scale, ScaleInNoAdsDuration).Eased(ScaleInNoAdsEase);
}
