/*
 * Builds the pause window, which also lists the challenges, and the window of the colour hint. In
 * the first, the window and its special buttons are created before the layout, because the cards
 * and close buttons take their methods as click handlers. The animator and the tutorial come last,
 * since they collect buttons from the finished tree. The second hands its window an empty row and
 * a template for the bottles that go into it.
 */
namespace _ROOT.Scripts.Game.Zorvat.Sort;

/// <summary>The pause window, which the trophy opens at its challenges, and the colour hint.</summary>
public static class SortWindowTemplates
{
    private const float HintBall = 104;

    /// <summary>Titled for the challenges, as the trophy opens it; the pause button's command titles it as a pause.</summary>
    [WindowTemplate]
    public static ProfileWindow Profile(UiKit ui)
    {
        var (privacy, language, shop) = (ui.PrivacyRow(), new LanguageButton(), new PauseWindowShopButton());
        var (title, list) = (ui.Title("challenges_title"), ui.ChallengesList(out var popup, out var heading));
        var window = new ProfileWindow { ConsentButton = privacy, Title = title, ChallengesHeading = heading.Hidden() };
        var switches = ui.SoundSwitches();
        var links = ui.Row(Theme.SmallGap,
            Link(ui, "home", "pause_home", window.GoToHome),
            Link(ui, "shop", "pause_shop", shop.TryOpen).Having(shop),
            Link(ui, "language", "language", language.OpenLanguageWindow).Having(language),
            Link(ui, "support", "pause_support").Having(new TirrelSupportButton { CurrentWindow = window }));
        // Must follow the building of the row, as it gathers the texts of the four cards at this
        // moment.
        links.Having(new SameTextSize(links.Object.FindAllInChildren<Text>()));

        var panel = ui.Panel(
            ui.CloseButton(window.Resume),
            title,
            switches,
            links,
            list,
            privacy,
            ui.PrimaryButton("continue", window.Resume));
        // The popup comes out of the challenges list but is passed beside the result area, so the
        // panel does not lay it out as one of its rows.
        ui.Overlay(window, ui.ResultArea(withMrec: false, panel), popup);
        // Runs after ui.Overlay, because window.Object must already hold the panel for the search
        // to find its buttons.
        return window.Having(
            new ProfileWindowAnimator { Buttons = [.. switches.Object.Children, .. links.Object.Children] },
            new ProfileWindowTutorial { Buttons = window.Object.FindAllInChildren<Button>() });
    }

    [WindowTemplate]
    public static ColorHintWindow ColorHint(UiKit ui)
    {
        var bottles = ui.Row(32);
        var window = new ColorHintWindow { BottlesContainer = bottles.Object, ColorHintBottleTemplate = Template.Of(() => HintBottle(ui)) };
        return ui.Dialog(window,
            ui.CloseButton(window.AnimatedClose),
            ui.Title("color_hint_title"),
            ui.Paragraph("color_hint_text"),
            ui.Well(Theme.ContentWidth, 460, bottles),
            ui.PrimaryButton("color_hint_close", window.AnimatedClose));
    }

    /// <summary>
    /// The key is both the text key of the label and the name of the object, so changing it changes
    /// both. The support card passes no handler and relies on the component added to it.
    /// </summary>
    private static Button Link(UiKit ui, string glyph, string key, Action? onClick = null) =>
        ui.Card(183, 170, ui.Glyph(glyph, 72).At(0, 30), ui.Localized(key, Theme.Small, 160).At(0, -38))
            .Named(key).As(new Button()).OnClick(onClick);

    // The proportions are those of the bottle pictures, in which a slot is 100 units.
    private static ColorHintBottle HintBottle(UiKit ui)
    {
        // With HintBall at 104 the glass is 145.6 by 291.2, and the ball is 98.8 wide and placed
        // 72.8 above the bottom. BorderScale comes to 1.04, so all of them follow HintBall when it
        // changes.
        var (width, height) = (HintBall * 1.4f, HintBall * 2.8f);
        var ball = ui.Picture(null, HintBall * 0.95f).At(Anchor.Bottom, 0, HintBall * 0.7f);
        var glass = ui.Image(null, width, height).Tuned(image => image.BorderScale = HintBall / 100);
        return ui.Column(Theme.SmallGap, ui.Box(width, height, ball, glass), ui.Text("", Theme.Highlight, 100).Out(out var turn))
            .As(new ColorHintBottle { Glass = glass, Ball = ball, Turn = turn });
    }
}
