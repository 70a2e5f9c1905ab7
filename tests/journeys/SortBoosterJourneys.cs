/*
 * Plays the sort game's boosters and stage goals end to end: undo, the extra bottle, the colour
 * hint, gifts and staged progress. A test starts a TestGame with patched configs, settings or
 * saves, acts through taps or fired signals, lets motion finish with Settle, then compares the
 * board and the stocks. Boards are written as text, one group to a bottle with the bottom cube
 * first and a dot for an empty slot. The Start helper and the Level board serve the tests that
 * need known contents.
 */
namespace Zorvat.Tests.Journeys;

public sealed class SortBoosterJourneys
{
    private static readonly (string, string) Level = SortPlay.LevelOf(12, "0101 1010 ....");

    [Fact]
    public void AnUndoInFlightIsIgnoredAndAnEmptyStockIsRefilledByAnAd()
    {
        using var game = Start(("StoredUndoCount", 1));
        var undo = game.Get<IUndoSystem>();
        // This pour gives "010. 1010 1...", and the two taps then send the top 0 of bottle 1 onto
        // bottle 0. No Settle follows, so the undo below is tapped while that cube still moves: it
        // must neither change the board nor cost the one undo in stock.
        game.Pour(0, 2);
        game.TapBottle(1);
        game.TapBottle(0);

        game.Tap<UndoView>();
        game.Settle();
        Assert.Equal(("0100 101. 1...", 1), (game.Picture, undo.UndoCount));

        game.Tap<UndoView>();
        game.Settle();
        Assert.Equal(("010. 1010 1...", 0, 1), (game.Picture, undo.UndoCount, undo.UsedUndoCount));

        // The stock is now 0, so this tap leads to an ad, and closing the ad early must earn
        // nothing.
        game.Tap<UndoView>();
        game.CloseAdEarly();
        game.Settle();
        Assert.Equal(0, undo.UndoCount);

        game.Tap<UndoView>();
        game.WatchAd();
        game.Settle();
        // The whole UndoPerAd is left, so the tap that asked for the ad spends none of what it
        // brought.
        Assert.Equal(game.Get<ZorvatConfigs>().UndoConfig.UndoPerAd, undo.UndoCount);
        game.Pour(1, 0);
    }

    [Fact]
    public void TheExtraBottleOpensGrowsSurvivesAnUndoAndIsLockedByARestart()
    {
        using var game = Start(("StoredAdditionalBottlesCount", 3));
        var bottles = game.Get<IAdditionalBottleSystem>();
        game.Pour(0, 2);

        // The first use opens the extra bottle as index 3 with one slot, which the 0 from bottle 1
        // then fills.
        game.Tap("add_bottle");
        game.Pour(1, 3);
        game.TapBottle(3);
        game.Settle();
        // Tapping the lifted cube itself puts it back, so nothing stays selected to disturb the
        // next steps.
        game.TapOn(game.Get<BottleSelection>().SelectedCube!);
        game.Settle();
        Assert.Equal(("010. 101. 1... 0", 2), (game.Picture, bottles.AdditionalBottlesCount));

        game.Tap("add_bottle");
        game.Settle();
        game.Shoot("sort_extra_bottle");
        // The bottle has grown to two slots by now. The undo takes back the pour but not the
        // growth, hence the trailing "..".
        game.Tap<UndoView>();
        game.Settle();
        Assert.Equal("010. 1010 1... ..", game.Picture);

        game.Tap("add_bottle");
        game.Settle();
        game.Shoot("sort_extra_bottle_for_ad");
        game.Tap("add_bottle");
        game.WatchAd();
        game.Settle();
        // The stock of 3 paid for three slots and the ad for the fourth, so the paid share is 1 /
        // 4 = 0.25. A full-size bottle cannot grow, and its button goes.
        Assert.Equal(("010. 1010 1... ....", 0, 0.25f), (game.Picture, bottles.AdditionalBottlesCount, bottles.PaidAdditionalBottleUsed));
        Assert.Null(Scenes.Find<AdditionalBottleButton>());

        game.Tap<RestartButton>();
        game.Settle();
        // The locked extra bottle still counts among the four in Bottles, though the picture shows
        // three groups because it has no slots.
        Assert.Equal(("0101 1010 ....", 4, 0f), (game.Picture, game.SortLevel.Bottles.Count, bottles.AdditionalBottleUsed));
        Assert.NotNull(Scenes.Find<AdditionalBottleButton>());
    }

    [Theory]
    [InlineData(1, 2, false, 2)]
    [InlineData(0, 2, false, 1)]
    [InlineData(0, 0, true, 0)]
    public void AHintIsPaidOnceByTheAllowanceTheStockOrAnAd(int allowance, int stock, bool needsAd, int stockAfter)
    {
        // The rows follow the order of payment: the allowance first, leaving a stock of 2 alone,
        // then the stock, 2 to 1, then an ad with both at 0.
        using var game = TestGame.Start(new GameSetup
        {
            At = SortLevel(12),
            Saves = [new ColorHintSave { AvailableFreeHints = stock }],
            Overrides = [TestData.Patch("colorHint", $$"""{ "FreeAmount": {{allowance}} }""")],
        });

        game.Tap<ColorHintView>();
        if (needsAd) game.WatchAd();
        game.Window<ColorHintWindow>();
        game.Settle();
        game.Shoot("sort_hint");
        Assert.Equal(game.Levels.LevelContent.HintColors!.Select(color => game.Get<SortSkins>().Balls[color]),
            Scenes.FindAll<ColorHintBottle>().Select(bottle => bottle.Ball.Sprite));

        // The hint is opened again on the same level after a restart. With allowance 0 and stock 2
        // the count must still be 1, as a second payment would make it 0.
        game.Restart();
        game.Tap<ColorHintView>();
        game.Tap("color_hint_close");

        Assert.Equal(stockAfter, game.Get<IColorHintSystem>().FreeHintsCount);
        game.SolveLevel();
    }

    [Fact]
    public void GiftsFillTheStocks()
    {
        using var game = Start(("StoredUndoCount", 0), ("StoredAdditionalBottlesCount", 0));
        var coins = game.Coins;

        game.Fire(new ClaimGift(GiftType.SortUndo, 2));
        game.Fire(new ClaimGift(GiftType.SortAdditionalBottle, 3));
        game.Fire(new ClaimGift(GiftType.Money, 50));
        // The money is held in RewardsSum first; the coin total is compared only after the
        // restart.
        Assert.Equal(50, game.Get<AdditionalMoneySystem>().RewardsSum);
        game.Restart();

        Assert.Equal((2, 3, coins + 50),
            (game.Get<IUndoSystem>().UndoCount, game.Get<IAdditionalBottleSystem>().AdditionalBottlesCount, game.Coins));
    }

    [Fact]
    public void AStageOfAnotherLengthKeepsItsGoalsAcrossSessions()
    {
        // With a step of 3 the goals fall on 1, 4, 7, so completing level 3 reaches goal 4, and
        // level 6 is the last one before goal 7.
        using var game = TestGame.Start(at: SortLevel(2), TestData.Patch("staged_progress", """{ "SortStagedProgressStep": 3 }"""));
        game.Levels.MoveTo(3);
        game.Fire<LevelCompleting>();
        game.WaitForSignal<LevelEnded>();
        Assert.Single(game.Fired<StageProgressGoalReached>());
        game.Levels.MoveTo(6);

        game.Restart();

        var stages = game.Get<SortStagedProgressSystem>();
        Assert.Equal((4, 7, true), (stages.CurrentLastReachedGoal, stages.CurrentGoal, stages.IsStageUpdateLevel));
    }

    [Theory]
    [InlineData(1, 1, 1, 1, 6)]
    [InlineData(7, 1, 6, 6, 11)]
    [InlineData(10, 6, 11, 11, 16)]
    public void ANewStageLengthLaysTheGoalsOutAroundTheLevel(int level, int previousReached, int previous, int reached, int goal)
    {
        // The saved step of 3 differs from the configured 5, so the saved goal of 1000 must give
        // way to goals at 1, 6, 11, 16. Level 7 lies between 6 and 11, while level 10, the last
        // before 11, already counts 11 as reached. At level 1 the previous goals stay at 1 instead
        // of going below it.
        using var game = TestGame.Start(new GameSetup
        {
            At = SortLevel(level),
            Saves = [new SortStageProgressSave { CurrentGoal = 1000, StagesStep = 3 }],
            Overrides = [TestData.Patch("staged_progress", """{ "SortStagedProgressStep": 5 }""")],
        });

        var stages = game.Get<SortStagedProgressSystem>();
        Assert.Equal((previousReached, previous, reached, goal),
            (stages.PreviousLastReachedGoal, stages.PreviousGoal, stages.CurrentLastReachedGoal, stages.CurrentGoal));
    }

    private static TestGame Start(params (string, object)[] settings) =>
        TestGame.Start(new GameSetup { At = SortLevel(12), Overrides = [Level], Settings = settings });
}
