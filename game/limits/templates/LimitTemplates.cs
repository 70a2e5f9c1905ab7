/*
 * Builds three windows from UiKit pieces: the moves gauge, the time gauge with its alarm, and the
 * colour tip. Each method makes the nodes first, because the window's required properties point at
 * those same nodes, and then lays them out with ui.Page.
 */
namespace _ROOT.Scripts.Game.Zorvat.LevelLimit;

/// <summary>The in-level windows of limited standard levels, and the tip about colours.</summary>
internal static class LimitTemplates
{
    [WindowTemplate]
    private static DefaultModeLimitedMovesWindow Moves(UiKit ui)
    {
        var (title, gauge) = (ui.LimitedLevelTitle(), ui.MovesGauge(out var moves));
        return ui.Page(
            new DefaultModeLimitedMovesWindow { HardLevelIndicatorLoader = title, MovesText = moves, MovesTextBump = gauge }, title, gauge);
    }

    [WindowTemplate]
    private static LimitedTimeWindow Time(UiKit ui)
    {
        var (title, icon, time) = (ui.LimitedLevelTitle(), ui.Icon("stopwatch", 108), ui.Text("", Theme.Heading, 200));
        // Fully transparent until the window starts the FadeAnimation that is given this image.
        var alarm = ui.Fill(Theme.Red.WithAlpha(0), cornerRadius: 46);
        var gauge = ui.Gauge(icon, time).With(alarm);
        // Added after the icon and the text, the red fill would cover them; first among its
        // siblings, it lies behind.
        alarm.Object.SiblingIndex = 0;
        var window = new LimitedTimeWindow
        {
            HardLevelIndicatorLoader = title,
            TimeText = time,
            IconTextBump = icon.As(new BumpAnimation { ScaleCoefficient = 1.08f, Duration = 0.1f, Delay = 0.8f }),
            UiAnimations =
            [
                alarm.As(new FadeAnimation { Image = alarm, Fade = 0.85f, Duration = 0.5f }),
                time.As(new BumpAnimation { Duration = 0.15f, Delay = 0.7f }),
            ],
        };
        return ui.Page(window, title, gauge);
    }

    [WindowTemplate]
    private static AnyColorTutorialWindow AnyColor(UiKit ui)
    {
        // Only a starting place: for a boss level the window's Init moves this bubble under the
        // bottles, while the challenge bubble stays above the banner.
        var boss = ui.TutorialBubble("any_color_tutorial_text", height: 170).At(0, 0);
        var challenge = ui.TutorialBubble("any_color_tutorial_text").At(Anchor.Bottom, 0, Theme.BannerHeight + 120);
        var window = new AnyColorTutorialWindow
        {
            BossTutorialPrompt = boss.Frame,
            ChallengeTutorialPrompt = challenge.Object,
            OffsetFromBottlesBossTutorial = -120,
        };
        // A tap on either bubble closes the window, so the buttons can only be made once the
        // window exists.
        return ui.Page(window, [.. new[] { boss, challenge }.Select(prompt => prompt.As(new Button()).OnClick(window.Close))])
            .Having(new AlphaWindowFader { Duration = 0.2f });
    }
}
