/*
 * Plays boss levels from the offer that follows a passed standard level to the reward, the failure
 * or the exit, and then checks that the standard level number has not moved. Each test drives its
 * own game and disposes of it. AtOffer stops just after level 11 is passed, and AtBoss goes on
 * from there into the boss, so a test enters at the stage it is about. Balances and event counts
 * are read before the step under test, because the assertions compare differences.
 */
using static Zorvat.Tools.LimitPlay;

namespace Zorvat.Tests.Journeys;

public sealed class BossJourneys
{
    [Fact]
    public void TwoBossesArePlayedToTheirRewardsAndOnlyTheFirstIsExplained()
    {
        using var game = TestGame.Start(SortLevel(11), TinyLevels([11, 12]), BossesFromLevel12());
        var undos = game.Get<IUndoSystem>().UndoCount;
        game.PassLevel();
        game.Advance(2);
        game.Shoot("boss-offer");
        game.Tap("play");
        game.Window<BossLimitedMovesTutorialWindow>();
        game.Settle();
        game.Shoot("boss-tip");
        Assert.Contains(game.Texts, text => text.StartsWith("You have 30 moves"));
        game.Tap("limited_moves_tutorial_ok");
        game.Settle();
        game.Shoot("boss-level");
        // Read only once the boss is open, so that whatever passing level 11 paid is already in it
        // and the 100 checked below is the boss's own.
        var coins = game.Coins;

        game.SolveLevel();
        game.Window<BossLevelCompletedWindow>();
        game.Tap("continue");
        game.WaitForLevel();
        Assert.Equal((12, coins + 100, undos + 2), (game.Levels.CurrentLevelNumber, game.Coins, game.Get<IUndoSystem>().UndoCount));
        Assert.False(game.IsOpen<AnyColorTutorialWindow>());

        game.PassLevel();
        game.Tap("play");
        game.Window<BossProgressWindow>();
        // Read again after level 12 is passed. The first boss paid 100 on the plain continue; this
        // one pays 100 and the ad's 50, so 150 is expected.
        coins = game.Coins;
        game.SolveLevel();
        game.Window<BossLevelCompletedWindow>();
        game.Advance(2);
        game.Shoot("boss-won");
        game.Tap<FixedAdditionalLevelRewardButton>();
        game.WatchAd();
        game.WaitForLevel();

        Assert.Equal((13, coins + 150), (game.Levels.CurrentLevelNumber, game.Coins));
        Assert.Equal([new("Boss", 2, "FixedCoinsAmount", "50", 150, coins + 150)], game.Fired<AdditionalCoinsOfferAccepted>());
        // A restart drops what was held in memory, so the boss number checked next has to come
        // from the save.
        game.Restart();
        Assert.Equal(2, game.Get<BossLevelProvider>().CurrentLevel);
    }

    [Theory]
    [InlineData(13, false)]
    [InlineData(12, true)]
    public void TheCoinCounterStandsStillWhileTheRewardShowsAndCountsUpOnceTheWindowIsLeft(int firstBossLevel, bool takesExtraCoins)
    {
        using var game = TestGame.Start(new GameSetup
        {
            At = SortLevel(12),
            Settings = [("isBossTutorialShown", true)],
            Overrides =
            [
                TinyLevels([12]),
                TestData.Config("boss_level_setup", new BossLevelSetUp { FirstAppearanceLevel = firstBossLevel, LevelsGap = 1 }),
            ],
        });
        game.PassLevel();
        game.Tap("play");
        game.Window<BossProgressWindow>();
        game.Settle();
        // A function and not a value: each call looks the button up again and reads its present
        // text. It throws if there is no button at that moment.
        var counter = () => game.Get<AnimatedOpenShopButtonProvider>().TryGetInstance()!.CurrencyIndicator.Text;
        var before = counter();

        game.SolveLevel();
        // Stops at whichever comes first, the change or the window, so a counter that moves too
        // early is caught by the next assertion and not stepped over.
        game.StepUntil(() => counter() != before || game.IsOpen<BossLevelCompletedWindow>());
        Assert.Equal(before, counter());
        game.Advance(1);
        if (takesExtraCoins)
        {
            game.Tap<FixedAdditionalLevelRewardButton>();
            game.WatchAd();
            // The same race at the other end: the counter must still hold its old text when the
            // window goes, even though the ad has been watched.
            game.StepUntil(() => counter() != before || !game.IsOpen<BossLevelCompletedWindow>());
            Assert.Equal(before, counter());
        }
        else
        {
            game.Tap("continue");
        }

        game.WaitForLevel();
        game.Settle();
        Assert.Equal(game.Coins.ToString(), counter());
    }

    [Fact]
    public void PassingStartsThePlayableStandardLevelOnce()
    {
        using var game = AtOffer();
        var starts = game.Fired<LevelStarting>().Count;

        game.DoubleClick("boss_offer_pass");
        game.WaitForLevel();
        // A wasted move needs a level that takes input, so this shows the level is playable and
        // not merely announced.
        game.WasteMoves(1);

        Assert.Equal((12, starts + 1), (game.Levels.CurrentLevelNumber, game.Fired<LevelStarting>().Count));
    }

    [Fact]
    public void RevivesHaveNoCapAndGivingUpPaysNothing()
    {
        // One move per ad means that a single wasted move uses up each revive. The boss runs out
        // four times, after its three moves and after each of the three revives, yet
        // BossLevelFailed is expected once.
        using var game = AtBoss(TestData.Patch("boss_level_fail_config", """{ "additionalMovesCountByAd": 1 }"""));
        var coins = game.Coins;
        game.WasteMoves(3);
        game.Advance(1);
        game.Shoot("boss-failed");
        for (var revive = 0; revive < 3; revive++)
        {
            game.Tap<BossAdditionalMovesButton>();
            game.WatchAd();
            game.WasteMoves(1);
        }

        game.DoubleClick("give_up");
        game.WaitForLevel();
        // One more than the boss's three moves: its limit must not follow the player back to the
        // standard level, where a second failure would break the Single below.
        game.WasteMoves(4);

        Assert.Single(game.Fired<BossLevelFailed>());
        Assert.Equal((12, coins), (game.Levels.CurrentLevelNumber, game.Coins));
    }

    [Fact]
    public void TheExitReturnsToTheStandardLevel()
    {
        using var game = AtBoss();

        game.DoubleClick("exit");
        game.WaitForLevel();
        game.Tap<PauseButton>();

        Assert.Single(game.Fired<SwitchToBoss>());
        Assert.Single(game.Fired<BossLevelClosed>());
        Assert.False(game.Levels.BossMode.IsActive);
    }

    [Fact]
    public void TheExitIsLockedWhileTheWinningPourIsInTheAir()
    {
        using var game = AtBoss();

        // The exit is tried during the pour that wins. The completed window can follow only if
        // that press did not leave the boss.
        game.ExitDuringWinningPour();

        game.Window<BossLevelCompletedWindow>();
    }

    [Fact]
    public void NoCoinsCannotBeMultipliedSoThePlainContinueShows()
    {
        using var game = AtBoss(TestData.Patch("boss_level_reward", """
            { "Coins": 0, "CoinsAdditionalRewardConfigs": {
                "RouletteMultiplierConfig": { "LevelsToShowFromTo": [{ "From": 1, "To": -1 }] } } }
            """));

        game.WasteMoves(1);
        game.FinishTinyLevel();
        game.Window<BossLevelCompletedWindow>();
        game.DoubleClick("continue");
        game.WaitForLevel();

        Assert.Single(game.Fired<BossLevelCompleted>());
    }

    private static (string, string) BossesFromLevel12() =>
        TestData.Patch("boss_level_setup", """{ "FirstAppearanceLevel": 12, "LevelsGap": 1 }""");

    /// <summary>The boss is the tiny level, with three moves.</summary>
    internal static TestGame AtOffer(params (string, string)[] overrides)
    {
        // The tutorial is marked as shown, so pressing play leads straight to BossProgressWindow.
        // The caller owns the returned game and must dispose of it.
        var game = TestGame.Start(new GameSetup
        {
            At = SortLevel(11),
            Settings = [("isBossTutorialShown", true)],
            Overrides =
            [
                TinyLevels([11, 12]),
                TestData.Config("boss_level_setup", new BossLevelSetUp { FirstAppearanceLevel = 12, LevelsGap = 10 }),
                ("Levels/Boss/Levels/Boss_0001", TinyLevel("Boss_0001", moves: 3)),
                .. overrides,
            ],
        });
        game.PassLevel();
        return game;
    }

    private static TestGame AtBoss(params (string, string)[] overrides)
    {
        var game = AtOffer(overrides);
        game.DoubleClick("play");
        game.Window<BossProgressWindow>();
        return game;
    }
}
