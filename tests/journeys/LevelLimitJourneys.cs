/*
 * Checks levels limited by moves or by time: when the limit counts, what a revive gives back, and
 * what stops it. Start puts a tiny level with the wanted limit at level 12, and an omitted limit
 * stays zero. Tests then use up the limit with WasteMoves or Advance, answer the revive offer
 * through an ad or by giving up, and read the remaining amount from the texts on screen. The last
 * test uses level 18 instead, since it leaves for other places.
 */
using static Zorvat.Tools.LimitPlay;

namespace Zorvat.Tests.Journeys;

public sealed class LevelLimitJourneys
{
    private const int Level = 12;

    [Fact]
    public void TheLastMoveMayWin()
    {
        using var game = Start(moves: 5);
        // Picking a bottle and tapping it again pours nothing, so it must not cost a move.
        game.TapBottle(0);
        game.TapBottle(0);
        game.Settle();
        Assert.Contains("Moves: 5", game.Texts);
        game.Shoot("limit-moves");

        // Three wasted moves leave two for finishing. The win on the last of them must take
        // precedence over running out, so no revive is offered.
        game.WasteMoves(3);
        game.FinishTinyLevel();

        game.Window<LevelCompletedWindow>();
        Assert.Empty(game.Fired<OfferRevive>());
    }

    [Fact]
    public void AdsBuyMovesUpToTheCapAndANewAttemptAllowsThemAgain()
    {
        using var game = Start(moves: 5);
        for (var revive = 0; revive < 2; revive++)
        {
            // Four of five moves leave the level running; only the fifth ends it.
            game.WasteMoves(4);
            Assert.False(game.IsOpen<LevelFailedWindow>());
            game.WasteMoves(1);
            game.Advance(4);
            game.Shoot("limit-out-of-moves");
            // Two quick clicks must lead to one ad and one revive, which is why the counter reads
            // 5 and not 10 afterwards.
            game.DoubleClick("revive_more_moves");
            game.WatchAd();
            game.Settle();
            Assert.Contains("Moves: 5", game.Texts);
        }

        // The third time the moves run out, the cap of two revives is reached and the button is
        // missing. Trying again starts a new attempt, where the button is offered once more.
        game.WasteMoves(5);
        Assert.Null(Scenes.Find<DefaultModeAdditionalMovesButton>());
        game.Tap("level_failed_try_again");
        game.WaitForLevel();
        game.WasteMoves(5);

        game.WaitFor<DefaultModeAdditionalMovesButton>();
        Assert.Equal(2, game.Fired<DefaultModeReviveUsed>().Count);
    }

    [Fact]
    public void ARevivedLevelKeepsItsOfferedStatusAndCanStillBeWon()
    {
        using var game = Start(moves: 5);
        game.WasteMoves(5);
        game.Advance(4);
        game.Tap("revive_more_moves");
        game.WatchAd();
        game.Settle();
        // A revive does not return the state to LevelStarted. Code that accepts a win therefore
        // has to accept it from ReviveOffered too.
        Assert.Equal(GameState.ReviveOffered, game.State);

        game.FinishTinyLevel();

        game.Window<LevelCompletedWindow>();
        Assert.Equal(Level + 1, game.Levels.CurrentLevelNumber);
    }

    [Fact]
    public void AnAbandonedAdBuysNothingAndGivingUpRestartsALevelThatCanBeWon()
    {
        using var game = Start(moves: 5);
        game.WasteMoves(5);
        game.Tap("revive_more_moves");
        // An ad closed early gives no reward, and the failure window has to stay usable so that
        // the player can still give up.
        game.CloseAdEarly();
        game.Advance(1);
        Assert.Empty(game.Fired<DefaultModeReviveUsed>());

        game.Tap(game.Window<LevelFailedWindow>().GiveUpButton);
        game.WaitForSignal<LevelRestarted>();
        game.Settle();
        Assert.Contains("Moves: 5", game.Texts);
        game.PassLevel();

        Assert.Equal(Level + 1, game.Levels.CurrentLevelNumber);
    }

    [Fact]
    public void UndoGivesTwoMovesAndLeavingTheSortModeEndsTheLimit()
    {
        using var game = Start(moves: 5);
        var moves = game.Get<DefaultModeLimitedMovesSystem>();
        // Two moves bring the counter from 5 to 3, and one undo gives two back, hence 5 again.
        game.WasteMoves(2);
        game.Tap<UndoView>();
        game.Settle();
        Assert.Contains("Moves: 5", game.Texts);

        game.GoHome();
        // The restart signal is fired at home on purpose: it must not switch the limit on again
        // outside the sort mode.
        game.Fire<LevelRestarted>();

        Assert.False(moves.IsActive);
    }

    [Fact]
    public void TheTimerStartsAtTheFirstTapAndStandsWhilePaused()
    {
        using var game = Start(seconds: 65);
        // Time before the first tap is free, so all 65 seconds are still shown.
        game.Advance(5);
        Assert.Contains("01:05", game.Texts);

        game.TapBottle(0);
        // The display drops fractions: 65 - 4.5 = 60.5 shows as 01:00, and two seconds after the
        // pause 58.5 shows as 00:58. The 100 paused seconds cost nothing.
        game.Advance(4.5f);
        Assert.Contains("01:00", game.Texts);

        game.Tap<PauseButton>();
        game.Advance(100);
        game.Tap("continue");
        game.Advance(2);
        Assert.Contains("00:58", game.Texts);
    }

    /// <summary>
    /// A time revive sets the clock to 45 seconds. If it waits for a tap, it still shows 00:45
    /// after 2.5 seconds; if not, 42.5 are left and 00:42 is shown.
    /// </summary>
    [Theory]
    [InlineData(true, "00:45")]
    [InlineData(false, "00:42")]
    public void ATimeReviveReplacesTheTime(bool waitsForTap, string shown)
    {
        using var game = Start(0, 12,
            TestData.Patch("limit_revive", $$"""{ "pauseTimerOnRevive": {{(waitsForTap ? "true" : "false")}} }"""));
        game.TapBottle(0);
        game.Advance(4.4f);
        game.Shoot("limit-time");
        game.Window<LevelFailedWindow>();
        game.Advance(4);
        game.Shoot("limit-out-of-time");

        game.Tap("revive_more_time");
        game.WatchAd();
        game.Advance(2.5f);

        Assert.Contains(shown, game.Texts);
    }

    [Fact]
    public void ARestartJustAfterTheTimeOutCancelsTheOffer()
    {
        using var game = Start(seconds: 5);
        game.WasteMoves(1);
        // Stops right at the time-out, before the offer has appeared, which is the moment when a
        // restart could leave that offer pending for the new attempt.
        game.StepUntil(() => game.Get<LimitedTimeSystem>().TimeLeft <= 0);

        game.Tap<RestartButton>();
        game.Advance(3);

        // Three seconds later the full time is still there, as the new attempt waits for its own
        // first tap.
        Assert.Contains("00:05", game.Texts);
        game.PassLevel();
        Assert.Empty(game.Fired<OfferRevive>());
    }

    [Theory]
    [InlineData("home")]
    [InlineData("challenge")]
    [InlineData("form")]
    public void TheTimerNeverFiresAwayFromItsLevel(string place)
    {
        using var game = TestGame.Start(SortLevel(18), TinyLevels([18], seconds: 6), Shipped("challenges_levels"));
        game.TapBottle(0);

        if (place == "home") game.GoHome();
        if (place == "challenge") game.PlayChallenge(1);
        if (place == "form")
        {
            game.Tap<PauseButton>();
            game.Advance(1);
            game.Tap<TirrelSupportButton>();
            game.Window<ZorvatSupportWindow>();
        }

        // A resume signal must not set the clock going for a level that is not on screen. The 15
        // seconds that follow are well beyond the limit of 6.
        game.Fire<ResumeGame>();
        game.Advance(15);

        Assert.Empty(game.Fired<OfferRevive>());
    }

    private static TestGame Start(int moves = 0, int seconds = 0, params (string, string)[] more) =>
        TestGame.Start(SortLevel(Level), [TinyLevels([Level], moves, seconds), .. more]);
}
