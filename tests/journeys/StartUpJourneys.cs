/*
 * Launches the game anew in each test and reads the outcome from its signals, its scenes, its
 * texts and its save files. The first two tests follow the way into a sort level, from nothing and
 * from a save left in another mode. The third edits the save files between a kill and the next
 * start, an order it depends on. The last plays nothing and compares shipped configuration with
 * itself. A test owns its game through `using`, so no state passes from one to another.
 */
namespace Zorvat.Tests.Journeys;

public sealed class StartUpJourneys
{
    /// <summary>
    /// Three of the four combinations are run; an editor without a debug build is left out.
    /// </summary>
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
        // The comparison is ordered: the loader scene stays loaded and comes before the sort
        // scene.
        Assert.Equal([SceneNames.Loader, SceneNames.Sort], Scenes.Loaded.Select(scene => scene.Name));
        Assert.Equal((GameMode.Sort, 1), (game.Levels.CurrentMode, game.Levels.CurrentLevelNumber));
        Assert.Single(game.Fired<LevelStarted>());
        Assert.Single(game.Fired<HomeInitialized>());
        // The inner assertion hands back the one signal it found, so this line checks both that
        // the opening was reported once and that it took from 0 to 2 seconds.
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
        // Mode is left unset in the expected value, so a save that still named Remsy would fail,
        // while both level numbers must have come through the two starts untouched.
        Assert.Equal(new LevelSave { RemsyLevel = 7, SortLevel = 12 }, TestData.Saved<LevelSave>());
    }

    [Fact]
    public void ABoardDamagedInTheSaveAndInItsBackupCostsTheBoardAloneAndTheLogSaysWhereTheCopyIs()
    {
        // Two filled cells and a score of 70 make this board differ from an empty one, so its loss
        // can be seen later.
        var board = new bool[RemsyFieldState.Size, RemsyFieldState.Size];
        board[0, 0] = board[4, 4] = true;
        using var game = TestGame.Start(new GameSetup
        {
            At = SortLevel(11),
            Saves = [new WalletSave { Accounts = [new("Coin", 330, 0)] }, new FieldSave { FillingMatrixRemsy = board, ScoreRemsy = 70 }],
        });
        // The game has to be down before its files are changed, and it starts again from the
        // changed bytes.
        game.Kill();
        var save = game.Folder.File(SaveFile.Name);
        var damaged = TestData.FlippedInside(File.ReadAllBytes(save), "FieldSave");
        // With the same damage in the backup, no sound board is left to fall back on, yet the
        // wallet and the level in that file must still load.
        foreach (var file in new[] { save, save + ".bak" }) File.WriteAllBytes(file, damaged);

        game.RestartAfterKill();
        // Level 11 and 330 coins survive, and the score falls from 70 to 0.
        Assert.Equal((11, 330, 0), (game.Levels.CurrentLevelNumber, game.Coins, game.Get<FieldSaver>().LastSave.ScoreRemsy));
        var copy = Assert.Single(Directory.GetFiles(game.Folder.Path, SaveFile.Name + ".damaged-*"));
        Assert.Equal(damaged, File.ReadAllBytes(copy));
        var error = Assert.Single(game.TakeErrors()).Message;
        Assert.Contains("FieldSave", error);
        Assert.Contains(copy, error);
    }

    [Fact]
    public void EveryShippedLevelHasItsAreaAndEveryModeItsTutorials()
    {
        using var game = TestGame.Start();
        var configs = game.Get<LevelBasedConfigs>();

        var report = game.Get<ILevelsValidator>().Validate(configs.LevelConfigs);
        Assert.DoesNotMatch("Error|Warning", report);
        // GetValues sorts by numeric value, so the counts belong to the four lowest modes in that
        // order; a new mode numbered among them would shift the expected list.
        Assert.Equal([1, 3, 4, 2],
            Enum.GetValues<GameMode>()[..4].Select(mode => configs.LevelsOrder.GetModeLevelOrder(mode).TutorialLevelsOrder.Count));
        Assert.True(configs.LevelSettings.LevelCompleteDelay < configs.LevelSettings.LevelEndDelay);
    }
}
