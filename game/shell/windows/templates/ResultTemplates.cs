/*
 * Builds the won and lost windows, each in a variant with the MREC and one with the banner. The
 * template methods only create the concrete window and set withMrec; the generic Completed and
 * Failed do the shared work, which is why each banner window must derive from its plain one. Those
 * two fill the window's properties with the same nodes they place on screen, then hand everything
 * to the frames in ResultKit.
 */
namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>The windows of a won and of a lost level.</summary>
internal static class ResultTemplates
{
    [WindowTemplate]
    private static LevelCompletedWindow Completed(UiKit ui) => Completed(ui, new LevelCompletedWindow(), withMrec: true);

    [WindowTemplate]
    private static LevelCompletedWindowWithBanner CompletedWithBanner(UiKit ui) =>
        Completed(ui, new LevelCompletedWindowWithBanner(), false);

    [WindowTemplate]
    private static LevelFailedWindow Failed(UiKit ui) => Failed(ui, new LevelFailedWindow(), withMrec: true);

    [WindowTemplate]
    private static LevelFailedWindowWithBanner FailedWithBanner(UiKit ui) => Failed(ui, new LevelFailedWindowWithBanner(), false);

    private static T Completed<T>(UiKit ui, T window, bool withMrec) where T : LevelCompletedWindow
    {
        // The reward coins are made first because the rank panel on the next line needs the coin
        // count they give out.
        window.RewardCoins = ui.RewardCoins(out var coinCount);
        window.RankPanel = ui.RankPanel(coinCount);
        window.StagedProgressPanel = ui.StageRow();
        var progress = ui.ProgressBoard(window.RankPanel, window.StagedProgressPanel, ui.BottleUnlockProgress());
        var buttons = window.Offer = ui.ExtraCoinsOffer("Sort_AdditionalCoins", window.Continue, window.IncreaseOverallLevelReward);
        // The progress board and the offer get separate faders, stored in the order in which they
        // stand on screen.
        window.AlphaFaders = [progress.As(new AlphaFader { Duration = 0.2f }), buttons.As(new AlphaFader { Duration = 0.2f })];
        return ui.ResultFrame(window, withMrec, "trophy", ui.CongratulationRibbon(), window.RewardCoins, progress, buttons);
    }

    private static T Failed<T>(UiKit ui, T window, bool withMrec) where T : LevelFailedWindow
    {
        // The smaller picture leaves room for the ad. The glow is 1.8 times this size, so 432 with
        // the MREC and 576 without it.
        var size = withMrec ? 240 : 320;
        var picture = ui.Box(size, size,
            ui.Picture("Art/Effects/glow", size * 1.8f).Tinted(Theme.Red.WithAlpha(0.45f)),
            window.TimeIcon = ui.Icon("stopwatch", size).Object,
            window.MovesIcon = ui.Icon("heart_broken", size).Object);
        // Each assignment is also an argument, so a node is stored on the window and placed in the
        // panel at once. The final score starts hidden, and both continue buttons call the same
        // method.
        return ui.FailedFrame(window, withMrec, window.LosingText = ui.Title("challenge_failed_out_of_moves"), picture,
            window.GiveUpButton = ui.CloseButton(window.Lose),
            window.Encouragement = ui.Paragraph("level_failed_so_close").Object,
            window.FinalScore = ui.FinalScore().Hidden().Object,
            window.AdditionalMovesButton = ui.ReviveButton<DefaultModeAdditionalMovesButton>(window, "revive_more_moves").Object,
            window.AdditionalTimeButton = ui.ReviveButton<AdditionalTimeButton>(window, "revive_more_time").Object,
            window.BlankContinueButton = ui.PrimaryButton("level_failed_try_again", window.Continue),
            window.AnimatedContinueButton = ui.LinkButton("level_failed_start_over", window.Continue));
    }
}
