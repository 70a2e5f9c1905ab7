/*
 * Builds the ad break window and the two ad backgrounds, and connects their parts to the
 * components that drive them. The parts caught with Out become the properties that AdBreakWindow
 * animates and fills. The two backgrounds share one builder and differ only in where the button
 * sits.
 */
namespace _ROOT.Scripts.Game.Zorvat.Ads;

/// <summary>The ad break's window, and the frames behind the banner and the MREC.</summary>
public static class AdBreakTemplates
{
    /// <summary>
    /// The picture starts empty and the amount as a format, since SetupWindow fills both; the text
    /// must keep its {0} for the amount to appear.
    /// </summary>
    [WindowTemplate]
    public static AdBreakWindow AdBreak(UiKit ui) => ui.Layer(
            ui.Fill(Theme.DeepDim).Catching(),
            ui.Ribbon("ad_break_title").At(0, 480).Out(out var header),
            ui.Showcase(ui.Icon("coffee", 400), 400).At(0, 100).Out(out var cup),
            ui.Card(Theme.ContentWidth, 300,
                ui.Localized("ad_break_reward", Theme.Label, 700).At(0, 84),
                ui.Row(Theme.Gap, ui.Picture(null, 140).Out(out var icon), ui.Text("+{0}", Theme.Hero).Out(out var amount)).At(0, -36)
            ).At(0, -360).Out(out var reward))
        .Having(new CanvasGroup(), new BumpCrossFader { Scale = 1 })
        .As(new AdBreakWindow
        {
            Header = header.Object,
            RewardContainer = reward.Object,
            CupIcon = cup,
            RewardIcon = icon,
            RewardText = amount,
            Icons =
            [
                new(AdBreakRewardType.Coins, "Art/Icons/coin"),
                new(AdBreakRewardType.Undo, "Art/Icons/undo"),
                new(AdBreakRewardType.ColorHint, "Art/Icons/color_hint"),
                new(AdBreakRewardType.BottlePart, "Art/Icons/add_bottle"),
            ],
        });

    /// <summary>
    /// Offsets run right and up from the top right corner: this button sits 18 to the right, the
    /// banner's 48 above.
    /// </summary>
    [Template("Ads/MrecBackground")]
    public static AdBackgroundView MrecBackground(UiKit ui) => Background(ui, new Vector2(18, -4));

    [Template("Ads/BannerBackground")]
    public static AdBackgroundView BannerBackground(UiKit ui) => Background(ui, new Vector2(-52, 48));

    /// <summary>The ad covers everything of the game, so the button sits just outside its corner.</summary>
    private static AdBackgroundView Background(UiKit ui, Vector2 buttonOffset)
    {
        var button = ui.Icon("no_ads", 104).At(Anchor.TopRight, buttonOffset.X, buttonOffset.Y).As(new Button());
        var noAds = button.As(new NoAdsBackgroundButton());
        // The size of 0 by 0 is only a start, as AdsBackgroundAdjuster sets it from the ad. Its
        // positions count from the top left, so another anchor would misplace the frame.
        return ui.Well(0, 0, button.OnClick(noAds.ShowNoAdsPopup)).At(Anchor.TopLeft)
            .As(new AdBackgroundView { NoAdsBackgroundButton = noAds });
    }
}
