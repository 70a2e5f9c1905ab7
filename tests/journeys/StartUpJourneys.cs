namespace Zorvat.Tests.Journeys;

public sealed class StartUpJourneys
{
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void ANewPlayerGoesFromTheSplashIntoTheFirstSortLevel(bool isDebugBuild, bool isEditor)
    {
        using var game = TestGame.Launch(new GameSetup { AsShipped = true, IsDebugBuild = isDebugBuild, IsEditor = isEditor });
        game.WaitFor<SimpleSplash>();
        game.Shoot("splash");

        game.WaitForLevel();

        Assert.Null(Scenes.Find<SimpleSplash>());
        Assert.Equal([SceneNames.Loader, SceneNames.Sort], Scenes.Loaded.Select(scene => scene.Name));
        Assert.Equal((GameMode.Sort, 1), (game.Levels.CurrentMode, game.Levels.CurrentLevelNumber));
        Assert.Single(game.Fired<LevelStarted>());
        Assert.Single(game.Fired<HomeInitialized>());
        Assert.InRange(Assert.Single(game.Fired<AppOpeningDone>()).AppOpeningDuration.TotalSeconds, 0, 2);
        Assert.Equal(100, game.Coins);
        Assert.Contains("100", game.Texts);
    }

    [Fact]
    public void EveryStartIsCountedAndOpensTheSortModeWhicheverWasPlayedLast()
    {
        using var game = TestGame.Start(at: new LevelSave { Mode = GameMode.Remsy, RemsyLevel = 7, SortLevel = 12 });
        Assert.Equal((GameMode.Sort, 12), (game.Levels.CurrentMode, game.Levels.CurrentLevel.LevelNumber));

        game.Restart();

        Assert.Equal(2, Assert.Single(game.Fired<SessionCountIncremented>()).SessionsCount);
        Assert.Equal(new LevelSave { RemsyLevel = 7, SortLevel = 12 }, TestData.Saved<LevelSave>());
    }

    [Fact]
    public void EveryShippedLevelHasItsAreaAndEveryModeItsTutorials()
    {
        using var game = TestGame.Start();
        var configs = game.Get<LevelBasedConfigs>();

        var report = game.Get<ILevelsValidator>().Validate(configs.LevelConfigs);
        Assert.DoesNotMatch("Error|Warning", report);
        Assert.Equal([1, 3, 4, 2],
            Enum.GetValues<GameMode>()[..4].Select(mode => configs.LevelsOrder.GetModeLevelOrder(mode).TutorialLevelsOrder.Count));
        Assert.True(configs.LevelSettings.LevelCompleteDelay < configs.LevelSettings.LevelEndDelay);
    }
}
