/*
 * Plays the figure-assembling mode by carrying pieces with a simulated pointer and reads the
 * results from the pieces, the signals and the saves. Enter starts a game at a level and goes into
 * the mode; the test then drops, places or hints pieces and lets time pass. How much time passes
 * after a drop is part of several tests, since a piece needs a while to land and two events may
 * overlap. Tests that need exact places swap in the figure from Squares, whose three equal pieces
 * can stand in any order.
 */
using static Zorvat.Tools.BlockHands;

namespace Zorvat.Tests.Journeys;

/// <summary>Assembling figures: drops, hints, skips and saves.</summary>
public sealed class UlvarJourneys
{
    [Fact]
    public void TheHandShowsTheFirstFigureAndFinishingItLeadsToTheNext()
    {
        using var game = Enter(1);
        game.WaitFor<ClickingHand>(2);
        game.Advance(0.5f);
        game.Shoot("ulvar_tutorial");

        var piece = game.BlockLevel.Figures[0];
        // The piece is held slightly off its proper place, by 0.3 on both axes, so the release
        // below also shows that a drop snaps to the grid.
        var release = game.Carry(piece, game.BlockLevel.GatheredState.PositionOf(piece).OnPlane() + new Vector2(0.3f, -0.3f));
        game.Advance(0.2f);
        // The hand must go as soon as the piece is held, before it is released.
        Assert.Null(Scenes.Find<ClickingHand>());
        Assert.True(piece.IsActiveHologram);
        game.Shoot("ulvar_held");
        game.Point(PointerPhase.Up, release);
        game.Advance(0.3f);
        Assert.True(game.BlockLevel.GatheredState.IsOnRightPosition(piece));

        game.AssembleFigure();
        game.Shoot("ulvar_wave");
        // The finished figure's wave is still running, and no hint may be asked for during it.
        Assert.False(game.WaitFor<HintView>().Button.Interactable);
        game.Window<LevelCompletedWindow>();
        game.Advance(2);
        game.Shoot("ulvar_completed");
        game.Tap("continue");
        game.WaitForLevel();
        game.Advance(2);
        Assert.Contains("Level 2", game.Texts);
        Assert.Null(Scenes.Find<ClickingHand>());
        Assert.Empty(game.Fired<ScoreUpdated>());
    }

    [Fact]
    public void EveryShippedFigureWaitsWithinItsRowsAndCanBeCompleted()
    {
        using var game = Enter(1);
        // Each pass ends with the next level loaded, so the levels follow one another without a
        // new game.
        for (var number = 1; number <= 60; number++)
        {
            // Kept for the whole pass: the tweens killed further down must be those of the
            // finished level, not of the one loaded after it.
            var (level, rows) = (game.BlockLevel, game.WaitFor<RowBoundaries>().Frame.ScreenRect());
            if (number % 20 == 0) game.Shoot($"ulvar_{number}");
            for (var shuffle = 0; shuffle < 10; shuffle++)
            {
                // The waiting pieces are laid out ten times per level, and each layout has to keep
                // both extreme corners of each piece inside the rows on screen.
                game.Get<FiguresPlacer>().SetFigures();
                Assert.All(level.Figures.Select(piece => piece.Object.GetBounds()), bounds =>
                    Assert.All([bounds.Min, bounds.Max], corner => Assert.True(rows.Contains(Camera.Main.WorldToScreen(corner)))));
            }

            game.AssembleFigure();
            game.StepUntil(() => game.State == GameState.LevelCompleted);
            Assert.Equal(number + 1, game.Levels.CurrentLevelNumber);

            // Straight on, before the result windows open.
            level.KillTweens();
            game.Fire<LevelStarting>();
            game.WaitForLevel();
        }

        // Whole-number division drops an unfinished stage: a step of 5 would ask for 12 signals, a
        // step of 7 for 8.
        Assert.Equal(60 / game.Get<UlvarStagedProgressSystem>().StagedProgressStep, game.Fired<StageProgressGoalReached>().Count);
    }

    [Fact]
    public void ADropOffTheGridReturnsAndADropOnOthersEvictsThem()
    {
        using var game = Enter(Squares);
        var (first, second) = (game.BlockLevel.Figures[0], game.BlockLevel.Figures[1]);
        // The figure is two cells high, so a drop 3 above its middle misses the grid and the piece
        // goes back to where it waited.
        game.DropPiece(first, new(0, 3));
        Assert.Equal((FigureState.Unselected, first.InitialPosition), (first.FigureState, first.Object.Position));

        game.DropPiece(first, new(0, 0));
        // One of three pieces is in place.
        Assert.Equal(1 / 3f, game.Fired<LevelProgressChanged>()[^1].CurrentProgress);
        // Each piece is two cells wide, so a shift of one cell makes the two overlap, and the
        // newcomer stays.
        game.DropPiece(second, new(1, 0));
        Assert.Equal((false, true), (first.IsPut, second.IsPut));
        Assert.Equal(2, game.Fired<FigurePartDeselectionDone>().Count);

        game.Tap<RestartButton>();
        game.WaitForSignal<LevelRestarted>();
        Assert.False(game.BlockLevel.AnyFigurePlaced);
        Assert.NotNull(Scenes.Find<RestartButton>());
    }

    [Theory]
    [InlineData(55)]
    [InlineData(57)]
    public void APieceSentBackToItsRowsTakesTheScaleTheRowsWereLaidOutAt(int number)
    {
        using var game = Enter(number);
        // The scale for two rows serves as the contrast. If the level were laid out in two rows
        // itself, a piece returning at that scale would prove nothing, so the rows' scale must lie
        // clearly below it: for 0.5, under 0.45.
        var twoRows = game.Get<FiguresPlacer>().GetTargetScale(2);
        var rows = RowScale(game);
        Assert.True(rows < twoRows * 0.9f, $"{rows} is the scale of a level laid out in two rows");

        var (first, second) = (game.BlockLevel.Figures[0], game.BlockLevel.Figures[1]);
        game.DropPiece(first, OffTheGrid(game));
        // Rounded to four places, as RowScale does, so that the two values can be compared
        // exactly.
        Assert.Equal((FigureState.Unselected, rows), (first.FigureState, MathF.Round(first.Object.LocalScale.X, 4)));

        game.PlacePiece(first);
        game.PlacePiece(second);
        game.Tap<RestartButton>();
        game.WaitForSignal<LevelRestarted>();
        game.Advance(1);
        game.Shoot($"ulvar_{number}_restarted");
        // Both placed pieces are back in the rows, and RowScale fails if they differ in scale from
        // those that stayed.
        Assert.Equal(rows, RowScale(game));

        // Back in the mode, a piece that the save had put in place leaves the grid.
        game.PlacePiece(game.BlockLevel.Figures[0]);
        game.EnterBlockMode(GameMode.Ulvar);
        var placed = Assert.Single(game.BlockLevel.Figures, piece => piece.IsPut);
        // Measured afresh, because on re-entry the rows were laid out without the piece that the
        // save had put in place.
        rows = RowScale(game);
        game.DropPiece(placed, OffTheGrid(game));
        Assert.Equal((FigureState.Unselected, rows), (placed.FigureState, MathF.Round(placed.Object.LocalScale.X, 4)));
    }

    [Fact]
    public void AnyArrangementWinsAndTwoLastDropsInFlightWinOnce()
    {
        using var game = Enter(Squares);
        var pieces = game.BlockLevel.Figures;
        game.DropPiece(pieces[0], new(2, 0));
        // No wait after this drop, so the second and third pieces are in flight together. The wait
        // of 3 after the third lets both land, and both landings see a full grid, yet the win may
        // be signalled once.
        game.DropPiece(pieces[1], new(-2, 0), thenWait: 0);
        game.DropPiece(pieces[2], new(0, 0), thenWait: 3);
        Assert.Single(game.Fired<LevelCompleting>());
        // A win must empty the saved arrangement, or the next level would begin with positions
        // that belong to this one.
        Assert.Empty(TestData.Saved<UlvarSave>().GatheredByUserState.Positions);
    }

    [Fact]
    public void APauseWhileTheLastPieceLandsGivesWayToTheWin()
    {
        using var game = Enter(Squares);
        var pieces = game.BlockLevel.Figures;
        game.DropPiece(pieces[0], new(2, 0));
        game.DropPiece(pieces[1], new(-2, 0));
        // The pause is tapped while this piece is still in the air.
        game.DropPiece(pieces[2], new(0, 0), thenWait: 0);
        game.Tap<PauseButton>();
        game.Step(2);

        Assert.Single(game.Fired<LevelCompleting>());
        Assert.DoesNotContain(game.Windows, window => window is PauseWindow);
        game.Window<LevelCompletedWindow>();
        game.Tap("continue");
        game.WaitForLevel();
        // Placing a piece on level 3 shows that input works again after the pause that gave way.
        game.PlacePiece(game.BlockLevel.Figures[0]);
        Assert.Equal((3, true), (game.Levels.CurrentLevelNumber, game.BlockLevel.Figures[0].IsPut));
    }

    [Fact]
    public void AHalfBuiltFigureSurvivesARestartEvenOneWhileItLoads()
    {
        using var game = Enter(12);
        game.PlacePiece(game.BlockLevel.Figures[1]);
        game.Restart();
        game.Fire<SwitchToUlvar>();
        // The second restart falls after the level is loaded but before it is entered for play,
        // when saving a still empty grid would lose the placed piece.
        game.WaitForSignal<LevelReadyToStart>();
        game.Restart();
        game.EnterBlockMode(GameMode.Ulvar);

        Assert.Same(game.BlockLevel.Figures[1], Assert.Single(game.BlockLevel.Figures, piece => piece.IsPut));
        Assert.True(game.BlockLevel.GatheredState.IsOnRightPosition(game.BlockLevel.Figures[1]));
        // Completes the figure from the restored piece onwards, which also shows that it counts
        // towards the win.
        game.AssembleFigure();
        Assert.Single(game.Fired<LevelCompleting>());
    }

    [Fact]
    public void HintsPointAtTheSmallestPieceAndCostAnAdOnceTheyRunOut()
    {
        using var game = Enter(45);
        var (hints, button) = (game.Get<IHintProvider>(), game.WaitFor<HintView>());
        // Three hints are free, so the counts after each use are 2, 1, 0, and the fourth is paid
        // for with an ad and leaves 0.
        for (var used = 1; used <= 4; used++)
        {
            // MinBy returns the first of several equal pieces, so the hint must settle a tie in
            // the same way.
            var smallest = game.BlockLevel.Figures.Where(piece => !piece.IsPut).MinBy(piece => piece.Cubes.Count)!;
            game.Tap(button);
            if (used == 4) game.WatchAd();
            game.Advance(0.5f);
            game.Shoot("ulvar_hint");
            // The button stays locked while a hint is showing; placing the piece frees it for the
            // next round.
            Assert.Equal((true, false, Math.Max(3 - used, 0)), (smallest.HintFigure!.IsShown, button.Button.Interactable, hints.HintCount));
            game.PlacePiece(smallest);
            // A waiting piece is drawn at the rows' scale and must be at full size once placed.
            Assert.Equal((true, Vector3.One), (smallest.IsPut, smallest.Object.LocalScale));
        }

        Assert.Equal("LevelHint", Assert.Single(game.Fired<RewardedAdWatched>()).Placement);
    }

    [Fact]
    public void AHintWithNothingLeftToShowCostsNothingAndLeavesInputOn()
    {
        using var game = Enter(Squares);
        game.Fire(new ClaimGift(GiftType.ShapesHint, 2));
        // UseHint is called directly, as the button is locked while a hint shows. With the three
        // free hints and two given there are five; three presses use one for each piece, the
        // fourth finds nothing to show, and 5 - 3 leaves 2.
        for (var press = 0; press < 4; press++) game.WaitFor<HintView>().UseHint();
        Assert.Equal(2, game.Get<IHintProvider>().HintCount);
        // A fourth press that had switched the input off would leave the figure unfinished here.
        game.AssembleFigure();
        Assert.Single(game.Fired<LevelCompleting>());
    }

    [Fact]
    public void PiecesPlacedAsHintsPushOthersOutAndFinishTheFigure()
    {
        using var game = Enter(Squares);
        var (level, hint) = (game.BlockLevel, (Hint)game.Get<IHint>());
        var pieces = level.Figures;
        // One cell off the middle, this piece lies across the places of two others, so hints have
        // to push it out.
        game.DropPiece(pieces[0], new(1, 0));
        // One hint for each piece is enough, even though one began in the wrong place.
        for (var hints = 0; hints < pieces.Count; hints++)
        {
            hint.PlaceFigureAsHint();
            game.Advance(0.5f);
        }

        Assert.All(pieces, piece => Assert.True(level.GatheredState.IsOnRightPosition(piece)));
        Assert.Single(game.Fired<LevelCompleting>());
    }

    [Fact]
    public void ASkipIsOfferedAfterAWhileAndPassesOneLevel()
    {
        using var game = Enter(2);
        var skip = game.WaitFor<SkipLevelView>().SkipButton;
        Assert.False(Hands.CanPress(skip));
        // One more than the longest wait, so the offer is due whatever led up to it.
        game.Advance(game.Get<SkipSettings>().MaxTime + 1);
        game.Shoot("ulvar_skip");
        game.Tap(skip);
        game.WatchAd();
        Assert.Equal("LevelSkip", Assert.Single(game.Fired<RewardedAdWatched>()).Placement);
        game.Tap("continue");
        game.WaitForLevel();
        Assert.Equal(3, game.Levels.CurrentLevelNumber);
    }

    /// <summary>The one scale of the pieces that wait in their rows.</summary>
    private static float RowScale(TestGame game) =>
        Assert.Single(game.BlockLevel.Figures.Where(piece => !piece.IsPut)
            .Select(piece => MathF.Round(piece.Object.LocalScale.X, 4)).Distinct());

    /// <summary>Above the grid, where no cell lies.</summary>
    private static Vector2 OffTheGrid(TestGame game)
    {
        // Half the height reaches from the centre to the top edge, and 1.5 more clears it.
        var grid = game.BlockLevel.GridRootBoundsProvider;
        return grid.GetCenter().OnPlane() + new Vector2(0, grid.GetHeight() / 2 + 1.5f);
    }

    /// <summary>
    /// An override for the figure of level 2: six columns of two cells, shared by three two-by-two
    /// pieces. Their centres fall at -2, 0 and 2, and since the pieces are alike, any order fills
    /// the grid.
    /// </summary>
    private static (string, string) Squares => ("Levels/Ulvar/GatheredFigures/key",
        """{ "GatheredFigureId": "key", "FigureMatrix": [[0, 0], [0, 0], [1, 1], [1, 1], [2, 2], [2, 2]] }""");

    [Fact]
    public void TheResultsRankBarStartsFromWhatTheLastScreenShowedAfterASortWin()
    {
        using var game = TestGame.Start(new GameSetup
        {
            At = BlockLevels(1),
            Saves =
            [
                new RankSave { CurrentRankLevel = 1, PreviousRankProgress = 70, CurrentRankProgress = 90, CurrentRankProgressGoal = 400 },
            ],
        });
        game.EnterBlockMode(GameMode.Ulvar);
        game.AssembleFigure();
        game.Window<LevelCompletedWindow>();
        var shown = new List<string>();
        // Looks at 180 frames in turn, the first before any step, and keeps each text that ends in
        // "/400". Distinct folds repeats, so a single frame showing the older 70/400 would add a
        // second entry and fail.
        for (var frame = 0; frame < 180; frame++, game.Step())
            shown.AddRange(game.Texts.Where(text => text.EndsWith("/400", StringComparison.Ordinal)));
        Assert.Equal(["90/400"], shown.Distinct());
    }

    /// <summary>
    /// The replaced figure belongs to level 2, so this overload starts there.
    /// </summary>
    private static TestGame Enter((string, string) secondFigure) => Enter(2, secondFigure);

    /// <summary>
    /// The caller owns the game that comes back and has to dispose of it.
    /// </summary>
    private static TestGame Enter(int level, params (string, string)[] overrides)
    {
        var game = TestGame.Start(BlockLevels(level), overrides);
        game.EnterBlockMode(GameMode.Ulvar);
        return game;
    }
}
