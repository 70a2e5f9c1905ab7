/*
 * Places a frame behind an inline ad when it starts and hides it when the ad ends. The first
 * InitializeHome reads the config and calls Follow for each kind of ad that wants a background.
 * Each call of Follow keeps its own view and pending delay in its closure, so the banner and the
 * MREC do not disturb each other.
 */
namespace _ROOT.Scripts.Game.Zorvat.Ads;

/// <summary>Keeps a background behind the banner and the MREC for as long as each shows.</summary>
public sealed class AdsBackgroundAdjuster(
    ZorvatConfigs configs,
    AdsCustomVisualSettings settings,
    IAdProvider provider,
    IAdNetwork network,
    IAdDisabler adDisabler,
    SignalBus signalBus) : IInitializable
{
    // The ad needs a moment to be laid out.
    private const float LayoutDelay = 0.3f;

    public void Initialize() => signalBus.Subscribe<InitializeHome>(FollowAds);

    private void FollowAds()
    {
        // Handling a later InitializeHome as well would subscribe a second set of handlers, each
        // with a background of its own.
        signalBus.Unsubscribe<InitializeHome>(FollowAds);
        var config = configs.AdsCustomVisualConfig;
        if (config.UseMrecBackground)
        {
            var margin = new Vector2(config.HorizontalBackOffsetMrecDp, config.VerticalBackOffsetMrecDp);
            Follow<MrecStarted, MrecEnded>(settings.MrecBackground, provider.GetMrecRect, margin, config.EnableNoAdsButtonMrecBg);
        }

        if (config.UseBannerBackground)
        {
            var margin = new Vector2(config.HorizontalBackOffsetBannerDp, config.VerticalBackOffsetBannerDp);
            Follow<BannerStarted, BannerEnded>(settings.BannerBackground, provider.GetBannerRect, margin, config.EnableNoAdsButtonBannerBg);
        }
    }

    private void Follow<TStarted, TEnded>(Template template, Func<AdRect> adRect, Vector2 marginDp, bool hasNoAdsButton)
    {
        AdBackgroundView? view = null;
        Tween? pending = null;
        signalBus.Subscribe<TStarted>(() =>
        {
            if (adDisabler.ShouldDisableAds) return;
            pending?.Kill();
            pending = Tween.Delay(LayoutDelay, Show, realTime: true);
        });
        signalBus.Subscribe<TEnded>(() =>
        {
            // An ad that ends within the delay must cancel it, or the frame would appear with no
            // ad in front.
            pending?.Kill();
            if (view is { IsDestroyed: false }) view.SetActive(false);
        });

        void Show()
        {
            var ad = adRect();
            var root = Scenes.FindAll<UiRoot>().Find(root => root.Type == UiRootType.Local);
            // Without a local root there is no place for the frame, and an ad of 0 by 0 gives it
            // nothing to surround; the next start signal tries again.
            if (root is null || ad is { Width: 0, Height: 0 }) return;
            // A background goes with the scene that it was made in.
            if (view is not { IsDestroyed: false })
            {
                view = template.Instantiate<AdBackgroundView>(root.Object);

                // Over the window that holds the ad, and under the pop-ups.
                view.Object.SiblingIndex = root.PopUpsParent.SiblingIndex;
                view.NoAdsBackgroundButton.SetButtonEnabled(hasNoAdsButton);
                view.NoAdsBackgroundButton.Init(signalBus);
            }

            // Density turns dp into pixels, and the root's scale turns those into canvas units.
            // With density 3 and scale 1.5, a width of 300 dp and a margin of 10 give 310 × 2 =
            // 620 units.
            var unitsPerDp = new Vector2(network.ScreenDensity) / new Vector2(root.Object.LocalScale.X, root.Object.LocalScale.Y);
            view.SetActive(true);
            // The ad's position is its top left corner with y running down, so half the size leads
            // to the centre and y changes sign.
            view.Frame.AnchoredPosition = new Vector2(ad.X + ad.Width / 2, -ad.Y - ad.Height / 2) * unitsPerDp;
            view.Frame.SizeDelta = (new Vector2(ad.Width, ad.Height) + marginDp) * unitsPerDp;
        }
    }
}
