/*
 * Fills a bundle offer's window and runs it until it closes. SetupView comes first: it stores the
 * bundle's id, holds the game, listens for the bundle's end and adds a card at scale zero for each
 * good. PlayOpening follows, at once or after the no-ads offer has closed, and hands over to
 * PlayContentAnimations, which scales the cards up. Purchase and OnBundleEnded both end in Close,
 * and BeforeClosing undoes the hold and the subscriptions.
 */
namespace _ROOT.Scripts.Game.Zorvat.InAppPurchases;

/// <summary>Presents a running bundle: its goods, its price and the time it has left.</summary>
public sealed class IapBundleOfferWindow : OfferWindow, IIapOfferWindow
{
    private readonly List<IapBundleShopProductView> cards = [];
    private string productId = "";

    [Inject] private ShopIconSettings Icons { get; set; } = null!;

    public required Image Shine { get; init; }
    public required Image Panel { get; init; }
    public required Image Header { get; init; }
    public required Image Mascot { get; init; }
    public required LocalizedText HeaderText { get; init; }
    public required LocalizedText DescriptionText { get; init; }
    public required OfferCountdown Countdown { get; init; }
    public required BundlePriceView Price { get; init; }
    public required SceneObject ProductsContainer { get; init; }
    public required Template BundleShopProductViewTemplate { get; init; }
    public required WindowOpeningAnimation OpeningAnimation { get; init; }
    public required BumpAnimation BumpAnimation { get; init; }

    public float ScaleInProductDuration { get; init; } = 0.25f;
    public Ease ScaleInProductEase { get; init; } = Ease.OutBack;
    public float DelayNextProductAnimation { get; init; } = 0.07f;
    public float DelayAllAnimations { get; init; }

    /// <summary>
    /// Call it once per window: a second call would append its cards to the earlier ones and hold
    /// the game again, while BeforeClosing releases it once.
    /// </summary>
    public void SetupView(IapBundleConfig bundle, IapBundleProductSettings look, IapBundleTimer? timer)
    {
        productId = bundle.Id;
        SignalBus.Fire<CheckConnection>();
        HoldGame();
        SignalBus.Subscribe<BundleOfferEnded>(this, OnBundleEnded);

        (Shine.Sprite, Panel.Sprite) = (look.BundleShineSprite, look.BundleBackgroundSprite);
        (Header.Sprite, Mascot.Sprite) = (look.BundleHeaderSprite, look.BundleMasсotGlassesSprite);
        HeaderText.SetKey(bundle.Title);
        DescriptionText.SetKey(bundle.Description);
        Countdown.SecondsLeft = timer is null ? null : () => timer.SecondsLeft;
        // A DiscountPrice of 0 stands for no former price, so the price view then gets null
        // instead of a text for zero.
        var formerPrice = bundle.DiscountPrice == 0 ? null : Store.PriceTextOf(productId, (decimal)bundle.DiscountPrice);
        Price.Show(Store.PriceTextOf(productId), formerPrice, bundle.DiscountPercent);
        foreach (var good in bundle.ShopProductsList)
        {
            cards.Add(BundleShopProductViewTemplate.Instantiate<IapBundleShopProductView>(ProductsContainer).Scaled(0));
            cards[^1].SetupView(look.BundleShopProductBackgroundSprite, IconOf(good), good.Count);
        }

        // With the no-ads offer open, this window stays behind it and its cards stay at scale zero
        // until NoAdsOfferClosed arrives.
        if (UiBuilder.Find<NoAdsOfferWindow>() is { } noAdsOffer)
        {
            noAdsOffer.BringToFront();
            SignalBus.Subscribe<NoAdsOfferClosed>(this, PlayOpening);
        }
        else
        {
            PlayOpening();
        }
    }

    public void Purchase()
    {
        Store.InitiatePurchaseRequest(productId);
        Close();
    }

    protected override void BeforeClosing()
    {
        cards.ForEach(card => card.Object.KillTweens());
        ReleaseGame();
        SignalBus.Unsubscribe<NoAdsOfferClosed>(PlayOpening);
        SignalBus.Unsubscribe<BundleOfferEnded>(OnBundleEnded);
    }

    /// <summary>
    /// The id is lowercased first, so "Coins" and "COINS" choose the same icon. A good outside the
    /// three named ones is looked up by its group, or among the boosters if it has none.
    /// </summary>
    private Sprite IconOf(ShopProductConfig good) => good.ProductId.ToLowerInvariant() switch
    {
        ShopProductConfig.NoAds => Icons.NoAdsIcon,
        ShopProductConfig.Coins => Icons.CoinsIcon,
        ShopProductConfig.RandomBottleSkin => Icons.RandomBottleSkinIcon,
        _ => Icons.GetActiveSpriteFor(good.ShopGroup ?? ShopGroup.Boosters, good.ProductId),
    };

    private void OnBundleEnded(BundleOfferEnded signal)
    {
        // The signal may concern another bundle, which must not close this window.
        if (signal.IapBundleProduct.IsId(productId)) Close();
    }

    private void PlayOpening()
    {
        // Unsubscribing first keeps a later closing of a no-ads offer from replaying the opening.
        SignalBus.Unsubscribe<NoAdsOfferClosed>(PlayOpening);
        OpeningAnimation.Play().Then(PlayContentAnimations);
    }

    private void PlayContentAnimations()
    {
        BumpAnimation.StartAnimation();
        // The delay grows with the index: by default the cards start 0, 0.07 and 0.14 s after
        // DelayAllAnimations.
        foreach (var (index, card) in cards.Index())
            card.Object.TweenScale(1, ScaleInProductDuration).Eased(ScaleInProductEase)
                .Delayed(DelayAllAnimations + DelayNextProductAnimation * index);
    }
}
