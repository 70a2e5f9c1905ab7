/*
 * Builds the windows of the boss flow from UiKit parts, one template method for each window type.
 * Buttons call methods of the window they sit in, so the templates hold layout and wiring but no
 * game logic. The failed and completed windows each have a plain and a banner variant, built by a
 * shared generic method, and the offer and the completed window share the reward row.
 */
namespace _ROOT.Scripts.Game.Zorvat.Boss;

/// <summary>The windows before, during and after a boss level.</summary>
internal static class BossTemplates
{
    /// <summary>
    /// The content comes from a lambda that receives the window, because the buttons need its
    /// methods as handlers.
    /// </summary>
    [WindowTemplate]
    private static BossLevelWindow Offer(UiKit ui) => ui.Dialog<BossLevelWindow>(window =>
    [
        ui.Title("boss_offer_title"),
        ui.Showcase(ui.Icon("boss", 340), 340),
        ui.Paragraph("boss_offer_text"),
        Rewards(ui, showsAmount: false),
        ui.PrimaryButton("play", window.ActivateBossLevel),
        ui.LinkButton("boss_offer_pass", window.Pass),
    ]);

    [WindowTemplate]
    private static BossProgressWindow Progress(UiKit ui)
    {
        // Both nodes are passed twice: as properties, for the window to reach, and as content of
        // the page.
        var (title, exit) = (ui.LimitedLevelTitle(), ui.ExitButton());
        return ui.Page(new BossProgressWindow { HardLevelIndicatorLoader = title, CloseButton = exit }, title, exit);
    }

    [WindowTemplate]
    private static BossLimitedMovesWindow Moves(UiKit ui)
    {
        // One call gives two nodes: the gauge, which is both the page content and MovesTextBump,
        // and through the out parameter the text for the count.
        var gauge = ui.MovesGauge(out var moves);
        return ui.Page(new BossLimitedMovesWindow { MovesText = moves, MovesTextBump = gauge }, gauge);
    }

    [WindowTemplate]
    private static BossLimitedMovesTutorialWindow Tip(UiKit ui) =>
        ui.MovesTip(new BossLimitedMovesTutorialWindow { Text = ui.Paragraph("boss_limited_moves_tutorial_text") });

    /// <summary>
    /// Three arguments select the generic overload below, so this is not a recursive call.
    /// </summary>
    [WindowTemplate]
    private static BossLevelFailedWindow Failed(UiKit ui) => Failed(ui, new BossLevelFailedWindow(), withMrec: true);

    [WindowTemplate]
    private static BossLevelFailedWindowWithBanner FailedWithBanner(UiKit ui) => Failed(ui, new BossLevelFailedWindowWithBanner(), false);

    [WindowTemplate]
    private static BossLevelCompletedWindow Completed(UiKit ui) => Completed(ui, new BossLevelCompletedWindow(), withMrec: true);

    [WindowTemplate]
    private static BossLevelCompletedWindowWithBanner CompletedWithBanner(UiKit ui) =>
        Completed(ui, new BossLevelCompletedWindowWithBanner(), false);

    /// <summary>
    /// The constraint gives access to Continue, so a variant must derive from
    /// BossLevelFailedWindow.
    /// </summary>
    private static T Failed<T>(UiKit ui, T window, bool withMrec) where T : BossLevelFailedWindow =>
        ui.OutOfMovesFrame<T, BossAdditionalMovesButton>(window, withMrec, "boss", window.Continue);

    private static T Completed<T>(UiKit ui, T window, bool withMrec) where T : BossLevelCompletedWindow =>
        ui.ResultFrame(window, withMrec, "boss_defeated", ui.Ribbon("boss_defeated"),
            Rewards(ui, showsAmount: true).Having(new CompletedBossRewardView()),
            ui.ExtraCoinsOffer("Boss_AdditionalCoins", window.Continue, window.IncreaseOverallLevelReward));

    /// <summary>
    /// Both coin cards are built whatever the flag says: one with an empty text, one with a fixed
    /// localized word. The flag is only handed on to RewardView, along with the card objects.
    /// </summary>
    private static RewardView Rewards(UiKit ui, bool showsAmount)
    {
        var coins = Reward(ui, "coins_medium", ui.Text("", Theme.Highlight, 200)).Having(new BossLevelCoinsPanel());
        var coinsWord = Reward(ui, "coins_medium", ui.Localized("boss_reward_coins", Theme.Number, 200));
        var undo = Reward(ui, "undo", ui.Text("", Theme.Heading, 200));
        var bottle = Reward(ui, "add_bottle", ui.Text("", Theme.Heading, 200));
        return ui.Row(24, coins, coinsWord, undo, bottle).As(new RewardView
        {
            CoinsReward = coins.Object,
            CoinsTextReward = coinsWord.Object,
            UndoReward = undo.Object,
            AdditionalBottleReward = bottle.Object,
            ShowActualCoinsAmount = showsAmount,
        });
    }

    /// <summary>
    /// Icon and count are offset by 36 and -66, so they sit 102 apart vertically on the card.
    /// </summary>
    private static Image Reward(UiKit ui, string icon, INode count) => ui.Card(236, 236, ui.Icon(icon, 136).At(0, 36), count.At(0, -66));
}
