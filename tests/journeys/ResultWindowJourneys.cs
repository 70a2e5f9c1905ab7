using static Zorvat.Tools.GameSetup;

namespace Zorvat.Tests.Journeys;

public sealed class ResultWindowJourneys
{
    [Fact]
    public void TheResultCountsTheCoinsAndTheyFlyToTheCounterOnceTheNextLevelStarts()
    {
        using var game = TestGame.Start(at: SortLevel(12));
        var before = game.Coins;

        var window = Win(game);
        game.Advance(2);
        var earned = game.Coins - before;
        Assert.Contains($"+{earned}", game.Texts);
        Assert.Equal(["ok", "ok", "13", "14", "ok"],
            window.Object.FindAllInChildren<LevelPoint>().Select(p => p.Title.IsRunning ? p.Title.Value : "ok"));

        game.Tap("continue");
        window.Continue();
        game.WaitForSignal<CoinsViewUpdateRequired>();
        game.Settle();

        Assert.Single(game.Fired<LevelCompleted>());
        Assert.Empty(Scenes.FindAll<LevelScoreMovementAnimation>(includeInactive: true));
        Assert.Contains($"{before + earned}", game.Texts);
        Assert.Equal((13, 0f), (game.Levels.CurrentLevelNumber, game.WaitFor<LevelCompletingFader>().Image.Alpha));
    }

    [Fact]
    public void AnEarlyLevelCheersInPlaceOfCoins()
    {
        using var game = TestGame.Start(at: SortLevel(4));

        Win(game);
        game.Advance(2);
        Assert.DoesNotContain(game.Texts, text => text.StartsWith('+'));
        Assert.Contains("Level complete", game.Texts);

        game.Tap("continue");
        game.Settle();
        Assert.DoesNotContain("Level complete", game.Texts);
    }

    [Theory]
    [InlineData(12, false, false)]
    [InlineData(42, false, true)]
    [InlineData(42, true, false)]
    public void TheResultMakesRoomForTheRectangularAdOnlyWhenItCanShow(int level, bool adsAreRemoved, bool expectsMrec)
    {
        using var game = TestGame.Start(at: SortLevel(level), TestData.Patch("interstitial", """{ "InterstitialsEnabled": false }"""));
        if (adsAreRemoved) game.Get<IAdDisabler>().RemoveAds();

        var window = Win(game);
        game.Advance(4);

        Assert.Equal((expectsMrec, expectsMrec), (window is not LevelCompletedWindowWithBanner, game.Get<IAdvertiser>().IsMrecVisible));
        Assert.All(window.Object.FindAllInChildren<Button>(), button => Assert.True(Hands.CanPress(button)));
    }

    [Fact]
    public void TheDarkeningOfAWinClearsWhenAChallengeFollowsIt()
    {
        using var game = TestGame.Start(at: SortLevel(12));
        Win(game);
        var dimmer = game.WaitFor<LevelCompletingFader>().Image;
        Assert.True(dimmer.Alpha > 0);

        game.Fire(new LevelReadyToStart(game.Levels.CurrentLevel));
        game.Advance(2);

        Assert.Equal(0, dimmer.Alpha);
    }

    [Theory]
    [InlineData("close")]
    [InlineData("level_failed_start_over")]
    public void EitherWayOutOfTheFailedWindowLeadsToTheSameLevelWhichCanBeWon(string button)
    {
        using var game = TestGame.Start(at: SortLevel(23));
        game.Fire<OfferRevive>();
        game.Window<LevelFailedWindow>();
        game.Advance(4);

        game.Tap(button);
        game.StepUntil(() => game.State == GameState.LevelStarted);
        game.Settle();
        Assert.False(game.IsOpen<LevelFailedWindow>());
        Assert.Equal(23, game.Levels.CurrentLevelNumber);

        Win(game);
        Assert.Equal(24, game.Levels.CurrentLevelNumber);
    }

    [Theory]
    [InlineData(18, true)]
    [InlineData(19, false)]
    public void AHardLevelIsAnnouncedAndKeepsItsNumberInAFrame(int level, bool isHard)
    {
        using var game = TestGame.Start(at: SortLevel(level));
        game.Advance(1);
        Assert.Equal(isHard, game.Texts.Contains("Hard level"));

        game.Advance(3);

        Assert.Contains($"Level {level}", game.Texts);
        Assert.Equal((isHard, false), (Scenes.Find<HardLevelIndicatorView>() is not null, game.IsOpen<HardLevelTitleWindow>()));
    }

    private static LevelCompletedWindow Win(TestGame game)
    {
        game.SolveLevel();
        return game.Window<LevelCompletedWindow>();
    }
}
