/*
 * Builds the challenge windows and guides, each from a method marked as a window template. A
 * method creates its window object first or inline, hands it the nodes it will drive, and puts
 * both into a shared frame of the kit. The failed and completed windows come in two versions each,
 * which share one generic builder and differ in the window type and the withMrec flag.
 */
namespace _ROOT.Scripts.Game.Zorvat.Challenges;

/// <summary>The windows before, during and after a challenge.</summary>
internal static class ChallengeTemplates
{
    [WindowTemplate]
    private static ChallengeUnlockedWindow Unlocked(UiKit ui)
    {
        // Created ahead of the dialog, since the buttons below are bound to this window's own
        // methods.
        var window = new ChallengeUnlockedWindow { ChallengeNumber = ui.Localized("challenge_level", Theme.Highlight, Theme.ContentWidth) };
        return ui.Dialog(window,
            ui.Title("challenge_unlocked_title"),
            ui.Showcase(ui.Icon("challenge", 320), 320),
            window.ChallengeNumber,
            ui.Paragraph("challenge_unlocked_text"),
            ui.PrimaryButton("play", window.OpenChallenges),
            ui.LinkButton("challenge_unlocked_later", window.Close));
    }

    [WindowTemplate]
    private static ChallengeLimitedMovesWindow Moves(UiKit ui)
    {
        // The exit button is kept as a CloseChallengeButton because the first challenge's guide
        // finds it through this window, to disable it while the guide runs.
        var (title, gauge, exit) = (ui.LimitedLevelTitle(), ui.MovesGauge(out var moves), ui.ExitButton().As(new CloseChallengeButton()));
        // The gauge fills two roles, as the part that bumps and as the container of the view, so
        // hiding its object hides the moves text's gauge as a whole.
        var window = new ChallengeLimitedMovesWindow
        {
            HardLevelIndicatorLoader = title,
            MovesText = moves,
            MovesTextBump = gauge,
            ViewContainer = gauge.Object,
            CloseChallengeButton = exit,
        };
        return ui.Page(window, title, gauge, exit);
    }

    [WindowTemplate]
    private static ChallengesLimitedMovesTutorialWindow Tip(UiKit ui) =>
        ui.MovesTip(new ChallengesLimitedMovesTutorialWindow { Text = ui.Paragraph("challenge_limited_moves_tutorial_text") });

    [WindowTemplate]
    private static FirstChallengeLevelTutorialView FirstLevelGuide(UiKit ui)
    {
        // Both start hidden. The hand is put on a bottle when the guide begins, and the words wait
        // for the first bottle to be selected. Their height counts from BannerHeight, so they move
        // with it.
        var (words, hand) =
            (ui.TutorialBubble("any_color_tutorial_text").At(Anchor.Bottom, 0, Theme.BannerHeight + 250).Hidden(), Hand(ui));
        return ui.Page(new FirstChallengeLevelTutorialView { TutorialText = words.Object, Hand = hand }, words, hand);
    }

    /// <summary>
    /// Arguments are evaluated from left to right, so the hand is already assigned when it is
    /// passed as the page's child.
    /// </summary>
    [WindowTemplate]
    private static OpenFirstChallengeTutorialView ListGuide(UiKit ui) =>
        ui.Page(new OpenFirstChallengeTutorialView { Hand = Hand(ui).Out(out var hand) }, hand);

    /// <summary>
    /// The window is passed as its own type, so the generic builder returns that type and no cast
    /// is needed.
    /// </summary>
    [WindowTemplate]
    private static ChallengeFailedWindow Failed(UiKit ui) => Failed(ui, new ChallengeFailedWindow(), withMrec: true);

    [WindowTemplate]
    private static ChallengeFailedWindowWithBanner FailedWithBanner(UiKit ui) => Failed(ui, new ChallengeFailedWindowWithBanner(), false);

    [WindowTemplate]
    private static ChallengeCompletedWindow Completed(UiKit ui) => Completed(ui, new ChallengeCompletedWindow(), withMrec: true);

    [WindowTemplate]
    private static ChallengeCompletedWindowWithBanner CompletedWithBanner(UiKit ui) =>
        Completed(ui, new ChallengeCompletedWindowWithBanner(), false);

    /// <summary>
    /// Each guide gets a hand of its own.
    /// </summary>
    private static TutorialPointer Hand(UiKit ui) => ui.TappingHand().Hidden().As(new TutorialPointer());

    /// <summary>
    /// Both type arguments are written out because the button type appears in no argument, and C#
    /// cannot infer just one of the two.
    /// </summary>
    private static T Failed<T>(UiKit ui, T window, bool withMrec) where T : ChallengeFailedWindow =>
        ui.OutOfMovesFrame<T, GetAdditionalMovesButton>(window, withMrec, "heart_broken", window.Continue);

    /// <summary>
    /// Close is bound to the window that was passed in, so both versions end through their own
    /// closing steps.
    /// </summary>
    private static T Completed<T>(UiKit ui, T window, bool withMrec) where T : ChallengeCompletedWindow =>
        ui.ResultFrame(window, withMrec, "challenge", ui.CongratulationRibbon(),
            ui.Localized("challenge_level", Theme.Heading, Theme.ContentWidth).As(new LevelNumber()),
            ui.ChallengeStars(210),
            ui.Space(Theme.SmallGap),
            ui.PrimaryButton("continue", window.Close));
}
