/*
 * Builds the node trees of a house ad for the full screen, the banner and the mrec.
 * LocalFullScreenAds calls Prepare and then opens FullScreen, whose tree carries a
 * FullScreenAdView that runs the timing and closes the sheet. Banner and Mrec are handed to
 * LocalInlineAds as build functions, and the tap area is added there.
 */
namespace Corvane.Platform;

/// <summary>A house ad in each of its sizes, always labelled as an ad.</summary>
internal static class HouseAdTemplates
{
    /// <summary>
    /// Prepare and FullScreen must use the same heights, or the pictures would be prepared at a
    /// size other than the one shown.
    /// </summary>
    private const float PictureHeight = 600;
    private const float ShowcaseHeight = 680;
    private const float LogoHeight = 200;

    private const string Logo = "Art/logo";

    /// <summary>Rasterises the full-screen ad's largest pictures on spare cores.</summary>
    /// <returns>What ends when they are ready to be shown, or have failed.</returns>
    public static Task Prepare(HouseAd ad) => Task.WhenAll(
        FrameRenderer.Prepare(ad.Background, Screen.Size),
        FrameRenderer.Prepare(ad.Picture, UiKit.PictureSize(ad.Picture, PictureHeight)),
        FrameRenderer.Prepare(KitSurfaces.ShowcaseRays, KitSurfaces.RaysSize(ShowcaseHeight)),
        FrameRenderer.Prepare(Logo, UiKit.PictureSize(Logo, LogoHeight)));

    public static SheetBuilder<AdViewing> FullScreen(HouseAd ad, bool isRewarded) => (kit, close) =>
    {
        var ui = kit.Ui;
        // Gets no click handler here, as FullScreenAdView attaches its own on waking; it starts
        // hidden in the place of the waiting column, and the view swaps the two.
        var ending = kit.Button(isRewarded ? ButtonStyle.Reward : ButtonStyle.Primary, isRewarded ? "ad_collect" : "ad_close", null, 720);
        return ui.Layer(
                ui.Image(ad.Background, 0, 0).Filling().Catching(),
                ui.Showcase(ui.Picture(ad.Picture, PictureHeight), ShowcaseHeight).At(0, 150).With(ui.TapArea().Out(out var creative)),
                ui.Picture(Logo, LogoHeight).At(Anchor.Top, 0, -250),
                ui.Box(920, 330,
                    ui.Fill(Theme.Dim, 48),
                    ui.Column(Theme.SmallGap,
                        kit.Text(ad.TitleKey, Theme.Title, 840),
                        kit.Text(ad.TextKey, Theme.Body, 840, lines: 2))).At(0, -390),
                ui.Column(Theme.SmallGap,
                    ui.Fill(Theme.Dim, 40).Filling(-28),
                    kit.Text(isRewarded ? "ad_wait_for_reward" : "ad_wait_to_close", Theme.Small, 720),
                    ui.ProgressBar(720, 44, out var progress, Theme.Gold)).At(Anchor.Bottom, 0, 210).Out(out var waiting),
                ending.At(Anchor.Bottom, 0, 210).Hidden(),
                Label(kit, 1.4f).Docked(Anchor.TopLeft, 40, -60),
                ui.GlyphButton("close", style: ButtonStyle.Quiet, size: 112).Docked(Anchor.TopRight, -40, -40).Out(out var cross))
            .As(new FullScreenAdView
            {
                IsRewarded = isRewarded,
                Creative = creative,
                Cross = cross,
                Ending = ending,
                Waiting = waiting.Object,
                Progress = progress,
                Closed = close,
            });
    };

    /// <summary>
    /// The slot of 320 by 50 dp is 960 by 150 canvas units: the title ends at 224 + 560 = 784,
    /// short of the label, which starts at 960 - 14 - 136 = 810.
    /// </summary>
    public static INode Banner(SheetKit kit, HouseAd ad) => Backdrop(kit.Ui, ad, 24,
        kit.Ui.Picture(ad.Picture, 134).At(Anchor.Left, 112),
        kit.Text(ad.TitleKey, Theme.Number, 560).Aligned(Anchor.Left).Docked(Anchor.Left, 224, 30),
        kit.Text(ad.TextKey, Theme.Caption with { Color = Theme.Pale }, 712).Aligned(Anchor.Left).Docked(Anchor.Left, 224, -30),
        Label(kit, 0.8f).Docked(Anchor.TopRight, -14, -14));

    /// <summary>
    /// In a slot of 900 by 750 canvas units, texts 820 wide leave 40 on either side.
    /// </summary>
    public static INode Mrec(SheetKit kit, HouseAd ad) => Backdrop(kit.Ui, ad, 36,
        kit.Ui.Picture(ad.Picture, 430).At(0, 110),
        kit.Text(ad.TitleKey, Theme.Title, 820).At(0, -175),
        kit.Text(ad.TextKey, Theme.Body, 820, lines: 2).At(0, -285),
        Label(kit, 1).Docked(Anchor.TopLeft, 24, -24));

    /// <summary>
    /// The background is laid out at screen size, larger than the slot, so the mask is needed to
    /// cut it to the rounded box; the Night fill dims it beneath the content.
    /// </summary>
    private static RectFrame Backdrop(UiKit ui, HouseAd ad, float radius, params IEnumerable<INode> content) =>
        ui.Layer([ui.Image(ad.Background, Screen.Width, Screen.Height), ui.Fill(Theme.Night.WithAlpha(0.35f)), .. content])
            .Having(new Mask { CornerRadius = radius });

    /// <summary>
    /// Box, corners, text and insets all follow the scale, so 0.8 gives a label of 136 by 41.6 with
    /// text of size 25.6.
    /// </summary>
    private static RectFrame Label(SheetKit kit, float scale) => kit.Ui.Box(170 * scale, 52 * scale,
        kit.Ui.Fill(Theme.Gold, 14 * scale),
        kit.Text("ad_label", SheetKit.Heading with { Size = 32 * scale }).Filling(new Insets(12 * scale, 0, 12 * scale, 0)));
}
