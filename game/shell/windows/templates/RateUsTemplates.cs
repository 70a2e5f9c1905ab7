/*
 * Builds the star rating window and the thank-you popup. Each star is a button whose handler is
 * fixed while the window is built, by comparing its rating with LowestHighRating. The thank-you
 * window puts its hearts, background and text into one layer, which carries both the fader and the
 * popup animation.
 */
namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>The windows in which the player rates the game.</summary>
internal static class RateUsTemplates
{
    private const int StarCount = 5;
    /// <summary>
    /// Ratings from here up call Rate and lower ones open the feedback window: 3 leads to feedback,
    /// 4 to Rate.
    /// </summary>
    private const int LowestHighRating = 4;

    [WindowTemplate]
    private static ZorvatRateUsWindow RateUs(UiKit ui)
    {
        var window = new ZorvatRateUsWindow();
        window.Stars =
        [
            .. Enumerable.Range(1, StarCount).Select(rating => ui.Icon("star", 140).Named($"star_{rating}").As(new Button())
                .OnClick(rating < LowestHighRating ? window.OpenFeedbackWindow : window.Rate).Object),
        ];
        return ui.Overlay(window, ui.Panel(
            ui.CloseButton(window.Cancel),
            ui.Title("rate_us_title"),
            ui.Showcase(ui.Icon("thumbs_up", 260), 280),
            ui.Paragraph("rate_us_text"),
            ui.Well(Theme.ContentWidth + 20, 190, ui.Row(10, window.Stars)),
            ui.LinkButton("rate_us_dont_ask").As(new DontAskButton { Window = window })
        ).Having(new WindowOpeningAnimation { PlayFromAwake = false }));
    }

    [WindowTemplate]
    private static ThankYouWindow ThankYou(UiKit ui)
    {
        // The 14 spawn points lie on a circle of radius 90 around the centre, about 25.7 degrees
        // apart, beginning at (90, 0).
        var hearts = ui.Space(0).At(0, 120).As(new HeartsAnimation
        {
            Heart = Template.Of(() => ui.Icon("heart", 110)),
            SpawnPoints =
                [.. Enumerable.Range(0, 14).Select(i => Vector2.Transform(new(90, 0), Matrix3x2.CreateRotation(i * MathF.Tau / 14)))],
        });
        var (blush, heart) = (ui.Fill(Theme.Red), ui.Icon("heart", 400).At(0, 120));
        var text = ui.Localized("rate_us_thank_you", Theme.Hero, Theme.DialogWidth).At(0, -200).Text;
        var fader = ui.Layer(ui.Shade(), blush, hearts, heart, text).As(new AlphaFader { Duration = 0.25f });
        var popup = fader.As(new ThankYouPopupAnimation { HeartsAnimation = hearts, BgImage = blush, Text = text, Heart = heart.Object });
        return ui.Page(new ThankYouWindow { Popup = popup, AlphaFader = fader }, popup);
    }
}
