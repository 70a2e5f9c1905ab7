/*
 * Plays the Pallox and Remsy boards through pointer drags, from the lessons to loss, revival and
 * return. Most tests call Enter, which draws a board and the waiting pieces from text into a save,
 * starts the game on it and opens the mode. They then drop pieces at plane coordinates and compare
 * the score, the filled cells and the pieces on offer. Filled and Snapshot read that state back,
 * and FirstFit finds a legal move where the pieces are not known beforehand.
 */
using SkiaSharp;
using static Zorvat.Tools.BlockHands;

namespace Zorvat.Tests.Journeys;

/// <summary>Playing the two endless boards: lessons, scores, losses and saves.</summary>
public sealed class EndlessJourneys
{
    /// <summary>
    /// Rows are parted by slashes, '#' is a cube and '.' an empty cell, and the last row is the one
    /// nearest the player, at z = -3.5. No two empty cells share a side, so a bar of two fits
    /// nowhere while a single cube fits in each gap.
    /// </summary>
    private const string Checkered = "#.#.#.#./.#.#.#.#/#.#.#.#./.#.#.#.#/#.#.#.#./.#.#.#.#/#.#.#.#./.#.#.#.#";

    [Fact]
    public void EveryModeCanBeEnteredTwiceWithItsOwnHud()
    {
        // Sort level 23 is limited by moves and 31 by time; the block levels of those numbers are not.
        using var game = TestGame.Start(new LevelSave { SortLevel = 23, UlvarLevel = 31 });
        // The three modes are run through in turn and then all again, so the second entry to each
        // comes after the other two and not right after its own.
        foreach (var mode in Enumerable.Repeat<GameMode[]>([GameMode.Ulvar, GameMode.Pallox, GameMode.Remsy], 2).SelectMany(modes => modes))
        {
            game.EnterBlockMode(mode);
            Assert.All(game.Windows, window => Assert.StartsWith($"{mode}", window.GetType().Name));
            game.Tap<PauseButton>();
            game.Window<PauseWindow>();
            game.Advance(1);
            game.Shoot($"{mode}_pause");
            Assert.Null(Scenes.Find<ChallengesListView>());
        }
    }

    [Theory]
    [InlineData(GameMode.Pallox, 3)]
    [InlineData(GameMode.Remsy, 4)]
    public void EachLessonTakesOnePieceAtOnePlaceAndThenTheGameBegins(GameMode mode, int lessons)
    {
        // One mode is played in Russian and the other in English, so the pictures cover both
        // languages.
        var language = mode == GameMode.Remsy ? SystemLanguage.Russian : SystemLanguage.English;
        using var game = TestGame.Start(new GameSetup { Language = language });
        game.EnterBlockMode(mode);
        for (var number = 1; number <= lessons; number++)
        {
            var (pieces, target) = (game.Offered, game.WaitFor<TutorialFiguresController>().TargetPosition);
            game.WaitFor<ClickingHand>(2);
            game.Advance(0.5f);
            game.Shoot($"{mode}_lesson_{number}");
            // Two wrong drops come first: another piece, and the right piece two cells off in both
            // directions. Neither may be taken, so three pieces still wait.
            game.DropPiece(pieces[1], new(-2.5f, 2.5f));
            game.DropPiece(pieces[2], target + new Vector2(-2, 2));
            Assert.Equal(3, game.Offered.Count);
            game.DropPiece(pieces[2], target);
            // The lesson's cubes are gone once it is passed.
            Assert.Empty(Filled(game));
            game.WaitForSignal<TryStartTutorials>();
            Assert.Equal(number + 1, game.Levels.CurrentLevelNumber);
        }

        game.Advance(0.5f);
        game.Shoot($"{mode}_ready");
        // Before "play" is tapped the board takes nothing: the piece stays on offer and no score
        // is made.
        game.DropPiece(game.Offered[0], Vector2.Zero);
        Assert.Equal((3, 0), (game.Offered.Count, game.Get<ScoreController>().BestScore));
        game.Tap("play");
        game.DropPiece(game.Offered[0], new(0.1f, 0.1f));
        Assert.Equal(Filled(game).Count, game.Get<ScoreController>().Score);
        Assert.Equal(2, game.Offered.Count);
    }

    /// <summary>
    /// Each placed cube scores 1, so a bare bar gives 3. A finished line adds 10, making 13. In the
    /// third case the bar fills the last row and the first column together, which adds 40 and makes
    /// 43. The next two are refused, one for the cube in the third cell and one for hanging over
    /// the left edge. In Remsy the bar completes a three by three block for 13, and the fourth cube
    /// of the middle row stays.
    /// </summary>
    [Theory]
    [InlineData(GameMode.Pallox, "........", -2.5f, -3.5f, 3, 3)]
    [InlineData(GameMode.Pallox, "...#####", -2.5f, -3.5f, 13, 0)]
    [InlineData(GameMode.Pallox, "#/#/#/#/#/#/#/...#####", -2.5f, -3.5f, 43, 0)]
    [InlineData(GameMode.Pallox, "..#", -2.5f, -3.5f, 0, 1)]
    [InlineData(GameMode.Pallox, "........", -3.5f, -3.5f, 0, 0)]
    [InlineData(GameMode.Remsy, "###/####/...", -3, -4, 13, 1)]
    public void ABarOfThreeScoresByWhatItClearsOrReturns(GameMode mode, string board, float x, float z, int score, int cubesLeft)
    {
        using var game = Enter(mode, board, "###", "#", "###/.#.");
        var bar = game.Offered[0];
        // The release is 0.2 off the cell centres in both directions, so the drop also has to snap
        // to the grid.
        var release = game.Carry(bar, new(x + 0.2f, z + 0.2f));
        // The hologram shows while the bar is held over a place that would take it. Sparks on the
        // cubes belong to drops that would clear something, that is, to scores above 3.
        Assert.Equal(score > 0, bar.IsActiveHologram);
        Assert.Equal(score > 3, Scenes.FindAll<Cube>().Exists(cube => cube.BigSparks.IsActive));
        game.Shoot($"{mode}_held_{score}");
        game.Point(PointerPhase.Up, release);
        game.Advance(0.45f);
        game.Shoot($"{mode}_burst_{score}");
        game.Settle();

        Assert.Contains($"{score}", game.Texts);
        Assert.Equal((score, cubesLeft), (game.Get<ScoreController>().Score, Filled(game).Count));
        // Cubes in the scene must equal those on the board plus those waiting, so no cleared cube
        // is left behind.
        Assert.Equal(cubesLeft + game.Offered.Sum(piece => piece.Cubes.Count), Scenes.FindAll<Cube>().Count);
        Assert.Equal(score == 0, bar.Object.Position == bar.InitialPosition);
    }

    [Theory]
    [InlineData(0.5f, true)]
    [InlineData(1.2f, false)]
    public void APressBesideAWaitingPieceTakesItWhileACubeIsWithinReach(float below, bool isTaken)
    {
        // Nothing but the plane under the play area lies beneath the waiting pieces.
        using var game = Enter(GameMode.Pallox, ".", "#", "###/###/###");
        var dot = game.Offered[0];
        // The press lands below the cube's centre, 0.5 or 1.2 units towards the player. The first
        // is near enough to take the dot and the second is not.
        var press = Camera.Main.WorldToScreen(dot.Cubes[0].Object.Position - Vector3.UnitZ * below);
        var release = Camera.Main.WorldToScreen(new Vector3(0.5f, 0, 0.5f));
        game.Point(PointerPhase.Down, press);
        for (var step = 1; step <= 3; step++) game.Point(PointerPhase.Move, Vector2.Lerp(press, release, step / 3f));
        game.Point(PointerPhase.Up, release);
        game.Advance(0.5f);

        Assert.Equal((isTaken, isTaken ? 1 : 0), (dot.IsPut, Filled(game).Count));
        // A press that misses the dot must not pick up the large piece beside it either.
        Assert.All(game.Offered, piece => Assert.Equal(piece.InitialPosition, piece.Object.Position));
    }

    [Fact]
    public void ALostBoardGreysOffersAReviveAndAfterDecliningStartsEmpty()
    {
        using var game = Enter(GameMode.Pallox, Checkered, ["##", "#"], level: 4);
        // Grey marks a piece that fits nowhere: 1 for the bar of two, 0 for the single cube. Once
        // the single cube fills the corner gap, just the bar is left and the game is lost.
        Assert.Equal([1, 0], game.Offered.Select(piece => piece.Cubes[0].Renderer.Grey));
        game.DropPiece(game.Offered[1], new(-3.5f, -3.5f));
        game.Advance(0.3f);
        game.Shoot("lost");
        game.Window<OfferReviveWindow>();
        Assert.All(Scenes.FindAll<Cube>(), cube => Assert.Equal(1, cube.Renderer.Grey));
        game.Advance(0.5f);
        game.Shoot("revive");
        game.Tap("blocks_revive_decline");

        game.Window<LevelFailedWindow>();
        game.Advance(1);
        game.Shoot("game_over");
        // The one cube placed is the whole score of this game.
        Assert.Equal("1", game.WaitFor<LevelFailedScoreView>().Get<Text>().Value);
        Assert.Equal("1", game.WaitFor<ScoreView>().Get<Text>().Value);
        Assert.DoesNotContain(game.Texts, text => text.Contains("moves", StringComparison.OrdinalIgnoreCase));
        game.Tap("level_failed_try_again");
        game.WaitForLevel();
        Assert.Empty(Filled(game));
        // The new game begins at 0 while the best score keeps the 1 of the lost one.
        Assert.Equal((0, 1), (game.Get<ScoreController>().Score, game.Get<ScoreController>().BestScore));
        Assert.All(Scenes.FindAll<Cube>(), cube => Assert.Equal(0, cube.Renderer.Grey));
    }

    [Fact]
    public void HomeDoesNotTakeLostGamesForTheLevelsOfAStage()
    {
        // The saved Pallox number is 8, yet home has to show 3 and no 8.
        using var game = Enter(GameMode.Pallox, ".", [], level: 8);
        game.GoHome();
        Assert.Contains("3", game.Texts);
        Assert.DoesNotContain("8", game.Texts);
    }

    [Fact]
    public void AReviveBringsFittingPiecesAtTheRowsSize()
    {
        // The first two rows lack one cube each compared with the checkered board, which opens a
        // gap in that corner. It is still too small for the three by three piece, so the game is
        // lost as soon as it opens. The slice from 17 skips two rows of eight and the slash
        // between them.
        using var game = Enter(GameMode.Pallox, "#.#.#.../.#.#.#.." + Checkered[17..], "###/###/###");
        var rowScale = game.Offered[0].Object.LocalScale;
        game.Tap("blocks_revive");
        // An ad closed early revives nothing, and the offer has to be there for a second try.
        game.CloseAdEarly();
        game.Tap("blocks_revive");
        game.WatchAd();
        game.Settle();

        Assert.Equal("LevelRevivePallox", game.Fired<RewardedAdWatched>()[^1].Placement);
        Assert.Equal(GameState.LevelStarted, game.State);
        // The new pieces must stand at the same scale as the piece that waited before the revival.
        Assert.Equal([rowScale, rowScale, rowScale], game.Offered.Select(piece => piece.Object.LocalScale));
        Assert.All(Scenes.FindAll<Cube>(), cube => Assert.Equal(0, cube.Renderer.Grey));
        Assert.True(Hands.CanPress(game.WaitFor<PauseButton>().Button));
    }

    [Theory]
    [InlineData(GameMode.Pallox)]
    [InlineData(GameMode.Remsy)]
    public void APauseAsALessonIsPassedGivesWayToTheNextLesson(GameMode mode)
    {
        using var game = TestGame.Start(new GameSetup());
        game.EnterBlockMode(mode);
        // With no wait after the drop, the pause is asked for while the piece is still landing. It
        // goes through Pause and not a tap, so it arrives in that moment whatever the button would
        // allow.
        game.DropPiece(game.Offered[2], game.WaitFor<TutorialFiguresController>().TargetPosition, thenWait: 0);
        game.WaitFor<PauseButton>().Pause();
        game.Step(2);

        Assert.DoesNotContain(game.Windows, window => window is PauseWindow);
        game.WaitForSignal<TryStartTutorials>();
        // The interrupted landing still counts as a passed lesson.
        Assert.Equal(2, game.Levels.CurrentLevelNumber);
        Assert.True(Hands.CanPress(game.WaitFor<PauseButton>().Button));
    }

    [Fact]
    public void APauseWhileTheLastPieceLandsGivesWayToTheReviveOffer()
    {
        using var game = Enter(GameMode.Pallox, "#.#.#.../.#.#.#.." + Checkered[17..], "###/###/###", "#");
        // The single cube goes into the near left corner and leaves just the large piece, which
        // fits nowhere. The loss is thus decided while the pause is being asked for.
        game.DropPiece(game.Offered[1], new(-3.5f, -3.5f), thenWait: 0);
        game.WaitFor<PauseButton>().Pause();
        game.Step(2);
        Assert.DoesNotContain(game.Windows, window => window is PauseWindow);
        game.Tap("blocks_revive");
        game.WatchAd();
        game.Settle();

        // The revival must leave a board that takes drags, so a piece that fits is really placed.
        var (piece, place) = FirstFit(game);
        game.DropPiece(piece, place);
        Assert.True(piece.IsPut);
    }

    [Fact]
    public void ANewSetOfWhichNothingFitsLosesTheGame()
    {
        // Filling one gap uses up the last waiting piece and makes the game deal three more. With
        // the one-cube variants removed beforehand, none of the new pieces can go into the
        // separate gaps that remain, so the loss has to be noticed after the deal.
        using var game = Enter(GameMode.Pallox, Checkered, "#");
        ((EndlessLevel)game.BlockLevel).FigureVariants.RemoveAll(variant => variant.Prototype.Get<Figure>().Cubes.Count == 1);
        game.DropPiece(game.Offered[0], new(-3.5f, -3.5f));
        Assert.Equal(3, game.Offered.Count);
        game.Window<OfferReviveWindow>();
    }

    [Fact]
    public void BothBoardsSurviveARestartWithTheirScoresAndOffers()
    {
        using var game = Enter(GameMode.Pallox, "##", "##", "###", "#");
        game.DropPiece(game.Offered[0], new(0, 0.5f));
        game.EnterBlockMode(GameMode.Remsy);
        game.DropPiece(game.Offered[0], new(0.1f, 0.1f));
        var remsy = Snapshot(game);

        // The second launch reads what the first one wrote, so a board that changes a little with
        // each loading is caught too.
        for (var launch = 0; launch < 2; launch++)
        {
            game.Restart();
            game.EnterBlockMode(GameMode.Remsy);
            Assert.Equal(remsy, Snapshot(game));
            game.EnterBlockMode(GameMode.Pallox);
            // The first two cells were in the save. The bar dropped at (0, 0.5) has its cubes at x
            // = -0.5 and 0.5, which are columns 3 and 4 of row 4, and its two cubes are the score.
            Assert.Equal("(0, 0) (0, 1) (4, 3) (4, 4); 2 of 2; ### #", Snapshot(game));
        }
    }

    [Theory]
    [InlineData(GameMode.Pallox)]
    [InlineData(GameMode.Remsy)]
    public void AVisitHomeLeavesTheBoardItsScoreAndThePiecesOnOffer(GameMode mode)
    {
        using var game = Enter(mode, "##", "#", "###", "##");
        game.DropPiece(game.Offered[0], new(0.1f, 0.1f));
        var left = Snapshot(game);
        // Two visits, so that leaving a board that was itself resumed is covered as well.
        for (var visit = 0; visit < 2; visit++)
        {
            game.GoHome();
            game.Advance(1);
            game.ChooseAtHome(mode == GameMode.Pallox ? "classic" : "squares");
            game.WaitForLevel();
            Assert.Equal(left, Snapshot(game));
        }

        // The set that comes once those are placed is a new one.
        game.DropPiece(game.Offered[0], new(-2.5f, -2.5f));
        game.DropPiece(game.Offered[0], new(2.5f, 2.5f));
        // Placing the two remaining pieces empties the offer, and an empty offer is refilled with
        // three.
        Assert.Equal(3, game.Offered.Count);
    }

    [Fact]
    public void TheTrayIsOneSolidPanelOverEveryBackground()
    {
        using var game = Enter(GameMode.Pallox, ".", "#", "##", "###");
        // The pieces are hidden so that the sampled pixels show the tray alone.
        game.Offered.ForEach(piece => piece.Object.SetActive(false));

        // Its rounded ends lie beside the area in which the pieces wait.
        var tray = game.WaitFor<RowBoundaries>().Frame.ScreenRect();
        // Sampling starts 60 pixels inside the edges, clear of the rounded ends, and takes a point
        // every 12 pixels.
        var (inset, step) = (60, 12);
        var points = (
            from x in Enumerable.Range(0, (int)(tray.Width - 2 * inset) / step)
            from y in Enumerable.Range(0, (int)(tray.Height - 2 * inset) / step)
            select (X: (int)tray.X + inset + x * step, Y: Screen.Height - ((int)tray.Y + inset + y * step))).ToList();
        var looks = game.Get<BackgroundSettings>().Backgrounds.Select(background =>
        {
            game.Fire(new ShopItemSelected(background.Id, ShopGroup.Background));
            game.Settle();
            using var frame = SKBitmap.Decode(game.Shoot($"tray_{background.Id}"));
            // The picture may differ in size from the screen, so the points are scaled to it.
            // Their Y was turned over above, because bitmap rows count from the top.
            var scale = frame.Width / (float)Screen.Width;
            return (background.Id, Pixels: points.ConvertAll(point => frame.GetPixel((int)(point.X * scale), (int)(point.Y * scale))));
        }).ToList();

        // The first background serves as the measure for the others. A summed colour difference of
        // up to 6 is tolerated, which leaves room for small rendering differences.
        Assert.All(looks, look => Assert.True(
            look.Pixels.Zip(looks[0].Pixels).All(pair => Difference(pair.First, pair.Second) <= 6), $"the tray shows {look.Id} through"));
    }

    [Fact]
    public void ASaveThatDoesNotMatchTheGameGivesAFreshStart()
    {
        using var game = Enter(GameMode.Pallox, "#", "#.#");
        // No piece has the form "#.#", so the saved offer of one cannot be restored and three new
        // pieces are dealt.
        Assert.Equal(3, game.Offered.Count);
        Assert.Contains("there is no element to recover save", game.Messages);

        // A matrix of size 4 does not match the Remsy board. Neither its cube nor the score of 7
        // saved with it may be taken over.
        game.Get<FieldSaver>().Deserialize(new FieldSave { FillingMatrixRemsy = Drawn("#", true, 4), ScoreRemsy = 7 }, default);
        game.EnterBlockMode(GameMode.Remsy);
        Assert.StartsWith("; 0 of 0", Snapshot(game));
    }

    [Fact]
    public void ResumingTwiceDoesNotDoubleADragAndARecordIsCheeredOnce()
    {
        using var game = Enter(GameMode.Pallox, ".", "#", "##", "###");
        // While the game is paused, a drag must place nothing.
        game.Fire<PauseGame>();
        game.DropPiece(game.Offered[0], new(0.5f, 0.5f));
        Assert.Empty(Filled(game));
        game.Fire<ResumeGame>();
        // Resuming a second time must not make one drag count twice, which would show in the cubes
        // and the score below.
        game.Fire<ResumeGame>();
        game.DropPiece(game.Offered[0], new(0.5f, 0.5f), thenWait: 0);

        // The first piece is still in the air, and has its cell all the same.
        game.DropPiece(game.Offered[0], new(0, 0.5f));
        // The bar was refused at (0, 0.5), since the first cube holds one of the two cells there,
        // so it is still first on offer. Here it fits, and 1 + 2 gives three cubes and three
        // points.
        game.DropPiece(game.Offered[0], new(0, 2.5f));
        game.Shoot("new_best");
        Assert.Equal((3, 3), (Filled(game).Count, game.Get<ScoreController>().Score));
        // Both placements beat the earlier best, the first with 1 and the second with 3, but the
        // record is cheered once per game.
        Assert.Single(game.Fired<NewBestScore>());
    }

    [Fact]
    public void TheBoardTakesDragsAgainAfterAVisitToTheShopFromThePauseWindow()
    {
        using var game = TestGame.Start(BlockLevels() with { SortLevel = 12, PalloxLevel = 12 });
        game.Get<TutorialEndPopUp>().AgreeTutorialEnd();
        game.EnterBlockMode(GameMode.Pallox);
        game.Tap<PauseButton>();
        game.Tap("pause_shop");
        var shop = game.Window<ShopWindow>();
        game.Advance(1);
        // Closing the shop must also bring the board back from its pause, or the drop below would
        // do nothing.
        shop.Close();
        game.Advance(1);
        game.DropPiece(game.Offered[0], new(0.1f, 0.1f));
        Assert.NotEmpty(Filled(game));
    }

    [Theory]
    [InlineData(GameMode.Pallox)]
    [InlineData(GameMode.Remsy)]
    public void ThroughAWholeHastyGameTheCubesMatchTheBoard(GameMode mode)
    {
        using var game = Enter(mode, ".");
        var board = game.Get<FieldStateProvider>().FieldState;
        // Ends after 150 moves or with the first loss. The loss has to be checked before each
        // move, because FirstFit throws when no piece fits.
        for (var move = 0; move < 150 && game.Fired<FailingAnimationStart>().Count == 0; move++)
        {
            var (piece, place) = FirstFit(game);
            // The short wait lets one move begin while the effects of the last may still be
            // running, which is where scene and board could drift apart.
            game.DropPiece(piece, place, thenWait: 0.2f);
            Assert.True(piece.IsPut);
            if (move == 14) game.Shoot($"{mode}_game");
        }

        game.Advance(0.6f);
        var standing = Scenes.FindAll<Figure>().Where(figure => figure.IsPut).SelectMany(figure => figure.GetCubesCoordinates());
        // The coordinates are rounded to hundredths, so small float errors do not count, and
        // sorted by Y and then X to match the row by row order of the filled cells.
        Assert.Equal(
            Filled(game).Select(cell => board.GetCubeCoordsFromMatrixCoords(new(cell.Column, cell.Row))),
            standing.Select(cube => Vector2.Round(cube * 100) / 100).OrderBy(cube => cube.Y).ThenBy(cube => cube.X));
    }

    /// <summary>The first offered piece, and the place on the board where all its cubes land on empty cells.</summary>
    private static (Figure Piece, Vector2 Place) FirstFit(TestGame game)
    {
        var board = game.Get<FieldStateProvider>().FieldState;
        // Cells are the outer loop, so the earliest cell with any fitting piece wins, and the
        // order on offer decides between pieces. The centre is chosen so that the piece's first
        // cube lies on the cell, and then every cube is tested from there.
        return (
            from cell in board.FillingMatrix.Indexes()
            from offered in game.Offered
            let cubes = offered.Cubes.ConvertAll(cube => cube.Object.LocalPosition.OnPlane())
            let center = board.GetCubeCoordsFromMatrixCoords(new(cell.J, cell.I)) - cubes[0]
            where cubes.TrueForAll(cube => board.IsEmptyAt(center + cube))
            select (offered, center)).First();
    }

    /// <summary>
    /// The sum over three channels: two colours that differ by 2 in each give 6, just within the
    /// tray's limit.
    /// </summary>
    private static int Difference(SKColor a, SKColor b) =>
        Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue);

    private static List<(int Row, int Column)> Filled(TestGame game)
    {
        var board = game.Get<FieldStateProvider>().FieldState.FillingMatrix;
        return [.. board.Indexes().Where(cell => board[cell.I, cell.J])];
    }

    /// <summary>
    /// Gives the cells as row and column, then the score and the accumulated score, then the names
    /// of the waiting pieces in order, so one string comparison covers the whole state of a board.
    /// </summary>
    private static string Snapshot(TestGame game) =>
        $"{string.Join(' ', Filled(game))}; {game.Get<ScoreController>().Score} of {game.Get<ScoreController>().AccumulatedScore}; "
        + string.Join(' ', game.Offered.Select(piece => piece.Object.Name));

    /// <summary>
    /// Level 5 lies past the three Pallox lessons, so the saved board is played at once.
    /// </summary>
    private static TestGame Enter(GameMode mode, string board, params string[] forms) => Enter(mode, board, forms, level: 5);

    /// <summary>
    /// The level applies to Pallox alone, and Remsy keeps the number from BlockLevels. Any mode but
    /// Remsy has its board saved as Pallox. The caller has to dispose of the returned game.
    /// </summary>
    private static TestGame Enter(GameMode mode, string board, string[] forms, int level)
    {
        int[][,] offered = [.. forms.Select(form => Drawn(form, 1))];
        var save = mode == GameMode.Remsy
            ? new FieldSave { FillingMatrixRemsy = Drawn(board, true, RemsyFieldState.Size), BottomRowFormsRemsy = offered }
            : new FieldSave { FillingMatrixPallox = Drawn(board, true, PalloxFieldState.Size), BottomRowFormsPallox = offered };
        var game = TestGame.Start(new GameSetup { At = BlockLevels() with { PalloxLevel = level }, Saves = [save] });
        // This has to be agreed to before play, since the board refuses pieces until then.
        game.Get<TutorialEndPopUp>().AgreeTutorialEnd();
        game.EnterBlockMode(mode);
        return game;
    }
}
