/*
 * Follows the player between levels, modes and the home screen. Tests mostly fire the signals that
 * buttons and the board would send, wait for the signal or state that ends the change, and then
 * compare level number, coins, scenes or windows. SkipLevel stands in for a played win where only
 * the aftermath matters. Waiting matters because rewards and scene changes finish some steps after
 * the signal that starts them.
 */
namespace Zorvat.Tests.Journeys;

public sealed class LevelRoadJourneys
{
    private const int MovesLimitedLevel = 23;

    [Fact]
    public void ANewPlayerWinsFiveLevelsAndResumesAtTheSixth()
    {
        // Runs on the shipped data, and each win passes through the result window. The restart
        // then shows that progress was saved and not merely kept in memory.
        using var game = TestGame.Start(new GameSetup { AsShipped = true });
        for (var level = 1; level <= 5; level++)
        {
            Assert.Equal(level, game.Levels.CurrentLevelNumber);
            game.Shoot($"road_{level}");
            game.SolveLevel();
            game.PassResult();
            game.WaitForLevel();
        }

        game.Restart();

        Assert.Equal(6, game.Levels.CurrentLevelNumber);
    }

    [Fact]
    public void NothingIsDrawnWhileALevelRests()
    {
        using var game = TestGame.Start(at: SortLevel(12));
        game.Settle();

        // The flag is cleared only after the level has settled. If it is still false a second
        // later, nothing asked for a redraw in between; one idle animation would be enough to set
        // it.
        game.Runtime.NeedsRedraw = false;
        game.Advance(1);

        Assert.False(game.Runtime.NeedsRedraw);
        Assert.Empty(Scenes.FindAll<SplashView>());
    }

    [Fact]
    public void AnEndlessBoardIsReachedThroughTheIris()
    {
        using var game = TestGame.Start(at: new LevelSave { SortLevel = 12, PalloxLevel = 4 });
        var iris = game.Get<Fader>().Mask;

        game.Fire<SwitchToPallox>();
        game.Advance(0.1f);
        game.Shoot("iris");
        game.WaitForSignal<LevelStarting>();
        // When the new level starts, the mask must be on and closed to zero width, so the change
        // of boards is hidden. It has to be gone once the level can be played.
        Assert.Equal((true, 0f), (iris.IsActive, iris.Size.X));

        game.WaitForLevel();
        Assert.False(iris.IsActive);
        Assert.Equal((GameMode.Pallox, 4), (game.Levels.CurrentMode, game.Levels.CurrentLevelNumber));
    }

    [Fact]
    public void AWinPaysAndAdvancesOnceHoweverOftenItIsReported()
    {
        using var game = TestGame.Start(at: SortLevel(12));
        var coins = game.Coins;

        // Repeated wins and a failure arrive while the first win is still being handled, and one
        // more report comes after completion. All of them must be ignored: one payment of 20
        // coins, one step to level 13, one result window and no restart.
        game.Fire<SkipLevel>();
        game.Step();
        game.Fire<LevelCompleting>();
        game.Fire<SkipLevel>();
        game.Fire<LevelFailing>();
        game.StepUntil(() => game.State == GameState.LevelCompleted);
        game.Fire<LevelCompleting>();
        game.Advance(3);

        Assert.Equal(13, game.Levels.CurrentLevelNumber);
        Assert.Equal(new CurrencyCollected("SortCompleted", 20, coins + 20), Assert.Single(game.Fired<CurrencyCollected>()));
        Assert.Single(game.Fired<LevelCompletedWindowOpening>());
        Assert.Empty(game.Fired<LevelRestarted>());
    }

    [Fact]
    public void AWinPaysAndAdvancesWithNoShopButtonToHoldStill()
    {
        using var game = TestGame.Start(at: SortLevel(12));
        var shopButtons = game.Get<AnimatedOpenShopButtonProvider>();
        // Makes sure there was a button to remove; otherwise the loop would do nothing and the
        // test would pass without covering its case.
        Assert.NotNull(shopButtons.TryGetInstance());
        while (shopButtons.TryGetInstance() is { } button) shopButtons.RemoveInstance(button);
        var coins = game.Coins;

        game.Fire<SkipLevel>();
        game.WaitForSignal<LevelEnded>();

        Assert.Equal((13, coins + 20), (game.Levels.CurrentLevelNumber, game.Coins));
    }

    [Fact]
    public void LevelsBeforeTheShopPayNothing()
    {
        using var game = TestGame.Start(at: SortLevel(4));

        game.Fire<SkipLevel>();
        game.WaitForSignal<LevelEnded>();

        // The win at level 4 still ends the level, but no coins may be collected.
        Assert.Empty(game.Fired<CurrencyCollected>());
    }

    [Fact]
    public void ALevelThatWasGivenUpIsPlayableAgain()
    {
        using var game = TestGame.Start(at: SortLevel(12));
        // Lets the level's clock run first, so that a time near zero afterwards proves it was
        // reset.
        game.Advance(2);

        game.Fire<LevelFailing>();
        game.WaitForSignal<LevelRestarted>();

        Assert.Equal((GameState.LevelStarted, 12), (game.State, game.Levels.CurrentLevelNumber));
        Assert.InRange(game.Get<LevelTimeProvider>().Time, 0, 0.1);
    }

    [Fact]
    public void TheSortModeIsReachedFromHomeTwiceOver()
    {
        using var game = TestGame.Start(at: SortLevel(12));
        for (var round = 0; round < 2; round++)
        {
            game.Fire<SwitchingToHome>();
            game.WaitForSignal<HomeOpened>();
            // The loader scene stays while the mode's scene is swapped. The second round would
            // reveal a scene or window left over from the first.
            Assert.Equal([SceneNames.Loader, SceneNames.Home], Scenes.Loaded.Select(scene => scene.Name));

            game.Fire<SwitchToSort>();
            game.WaitForLevel();
            Assert.Equal([SceneNames.Loader, SceneNames.Sort], Scenes.Loaded.Select(scene => scene.Name));
            Assert.Single(game.Windows);
        }
    }

    [Fact]
    public void ABlockModeInheritsNeitherTheLimitNorTheHudOfTheSortLevelWithItsNumber()
    {
        // Both modes stand at the same number, so a limit looked up by number alone would leak
        // from the sort level into the block level.
        using var game = TestGame.Start(at: new LevelSave { SortLevel = MovesLimitedLevel, UlvarLevel = MovesLimitedLevel });
        Assert.True(game.Levels.IsLimitedByMoves());

        game.Fire<SwitchToUlvar>();
        game.WaitForLevel();

        Assert.False(game.Levels.IsLimitedByMoves());
        Assert.Equal([typeof(UlvarProgressWindow), typeof(UlvarGameWindow)], game.Windows.Select(window => window.GetType()));
    }

    [Fact]
    public void ABossLevelNeverMovesTheSortNumber()
    {
        using var game = TestGame.Start(at: SortLevel(12));

        game.Levels.BossMode.Activate();
        // In boss mode the move changes the level being played, 30, while the sort progress must
        // stay at 12.
        game.Levels.MoveTo(30);

        Assert.Equal((12, 30), (game.Levels.CurrentLevelNumber, game.Levels.CurrentLevel.LevelNumber));
    }
}
