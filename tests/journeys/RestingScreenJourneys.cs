/*
 * Checks that a screen at rest redraws no more than it must and that the picture built up from
 * those partial draws still equals a whole frame. The game's frame routine is replaced by one that
 * draws onto a kept bitmap only when a redraw is needed and notes the parts drawn. This has to be
 * set up before the screens are visited, since the bitmap gathers its content frame by frame. Each
 * test then lets the screen settle and compares the bitmap with a frame drawn in full.
 */
using SkiaSharp;
using Zorvat.Tests.EngineLayer;
using static Zorvat.Tools.GameSetup;

namespace Zorvat.Tests.Journeys;

public sealed class RestingScreenJourneys
{
    private const int Width = 270;
    private const int Height = 480;

    [Theory]
    [InlineData("home", 0.25)]
    [InlineData("gallery", 0.25)]
    [InlineData("wheel", 0.3)]
    [InlineData("themes", 0.45)]
    public void AWaitingScreenDrawsOnlyWhatMovesAndItsKeptPictureIsNeverStale(string screen, double mostShare)
    {
        using var game = TestGame.Start(new GameSetup
        {
            At = SortLevel(30),
            Settings = [("StoredChipsCount", 3), (JigsawGalleryTutorial.ShownKey, true)],
            Overrides = screen == "wheel" ? [TestData.Patch("roulette_main_configs", "{}")] : [],
        });
        using var kept = new SKBitmap(Width, Height);
        var drawn = KeepDrawing(game, kept);
        if (screen == "wheel") game.Window<RouletteWindow>();
        else game.GoHome();
        if (screen is "gallery" or "themes") game.ChooseAtHome(screen);
        game.Advance(4);

        // Forgets the draws made on the way here, so that only the resting screen is measured. The
        // bitmap is left alone, as it has to carry the earlier frames.
        drawn.Clear();
        game.Advance(3);

        // Its animations go on, the slow ones at least at their steps: every frame drawn draws something, and none the whole.
        Assert.InRange(drawn.Count, 90, 180);
        Assert.All(drawn, parts => Assert.NotEmpty(parts!));
        // Divides by the 180 frames of three seconds and not by the frames drawn, so a skipped
        // frame counts as nothing drawn: 90 frames that each paint half the picture give 0.25.
        // Parts that overlap are counted twice.
        var share = drawn.Sum(parts => parts!.Sum(part => (double)part.Width * part.Height)) / 180 / (Width * Height);
        Assert.True(share < mostShare, $"{share:P0} of the picture drawn in each frame");
        WholeFrame.AssertShownIn(kept, screen);
    }

    [Theory]
    [InlineData(ShopGroup.Ball)]
    [InlineData(ShopGroup.Bottle)]
    [InlineData(ShopGroup.BottleCap)]
    [InlineData(ShopGroup.Background)]
    public void TheShopOverThemesHidesItsTurningRaysAndAtRestDrawsNothing(ShopGroup tab)
    {
        using var game = TestGame.Start(SortLevel(30));
        using var kept = new SKBitmap(Width, Height);
        var drawn = KeepDrawing(game, kept);
        game.GoHome();
        game.ChooseAtHome("themes");
        game.Advance(1);
        game.Tap("themes_open_shop");
        game.Window<ShopWindow>();
        game.Advance(1);
        game.ChooseTab(tab);
        game.Advance(4);

        drawn.Clear();
        game.Advance(3);

        // Only what comes and goes behind it has a frame drawn, in which nothing is painted.
        Assert.InRange(drawn.Count, 0, 30);
        // A frame may be drawn with an empty list of parts, but a null entry fails here just as a
        // painted part does.
        Assert.All(drawn, parts => Assert.Empty(parts!));
        WholeFrame.AssertShownIn(kept, tab.ToString());
    }

    [Theory]
    [InlineData("the shop's bottles turned to their second page")]
    [InlineData("the shop's bottles turned back to their first page")]
    [InlineData("the shop closed over a level with a banner")]
    [InlineData("the no-ads offer closed over the extra bottle")]
    [InlineData("the store's sheet over the dimmed no-ads offer")]
    [InlineData("the game over of Blocks")]
    [InlineData("the game over of Squares")]
    public void AScreenThatCameToRestAfterAChangeShowsWhatAWholeFrameShows(string screen)
    {
        var isBoard = screen.StartsWith("the game over", StringComparison.Ordinal);
        using var game = isBoard ? Lost(screen.EndsWith("Blocks", StringComparison.Ordinal) ? GameMode.Pallox : GameMode.Remsy)
            : TestGame.Start(new GameSetup { At = SortLevel(30), Overrides = [StoreHands.ShippedNoAdsOffer] });
        using var kept = new SKBitmap(Width, Height);
        KeepDrawing(game, kept);
        // With the shipped offer switched on, its window opens at the start and has to go before
        // the shop or a new offer can be tried.
        if (!isBoard)
            game.Dismiss<NoAdsOfferWindow>();
        game.Advance(1);

        switch (screen)
        {
            case "the shop's bottles turned to their second page" or "the shop's bottles turned back to their first page":
                game.OpenShop();
                game.ChooseTab(ShopGroup.Bottle);
                // The place is taken before the page turns and serves both drags, because the card
                // itself moves away with its page. Dragging left brings the second page, dragging
                // right the first.
                var place = Hands.PlaceOf(game.ShopCard(game.ShopPage[4]));
                game.Drag(place, place - new Vector2(130, 0));
                game.Advance(1);
                if (screen.Contains("back", StringComparison.Ordinal))
                    game.Drag(place, place + new Vector2(130, 0));
                break;
            case "the shop closed over a level with a banner":
                game.OpenShop();
                game.Dismiss<ShopWindow>();
                break;
            case "the no-ads offer closed over the extra bottle":
                game.Fire<ShowNoAdsOffer>();
                game.Dismiss<NoAdsOfferWindow>();
                break;
            case "the store's sheet over the dimmed no-ads offer":
                game.Fire<ShowNoAdsOffer>();
                game.Settle(2);
                game.Tap<RemoveAdsButton>();
                game.StepUntil(() => game.Texts.Contains("Practice store"));
                break;
            default:
                game.Tap("blocks_revive_decline");
                game.Window<LevelFailedWindow>();
                break;
        }

        game.Advance(3);
        WholeFrame.AssertShownIn(kept, screen);
    }

    /// <summary>Has every frame that needs it drawn onto a kept picture, as the window does, and notes the parts drawn.</summary>
    private static List<IReadOnlyList<SKRectI>?> KeepDrawing(TestGame game, SKBitmap kept)
    {
        var canvas = new SKCanvas(kept);
        var drawn = new List<IReadOnlyList<SKRectI>?>();
        // The game runs its frames through this from now on. The bitmap belongs to the caller and
        // must live as long as frames are run, since the canvas draws straight into it.
        game.RunFrame = () =>
        {
            game.Runtime.Step(TestRuntime.FrameSeconds);
            if (game.Runtime.NeedsRedraw) drawn.Add(FrameRenderer.Draw(canvas, SKRect.Create(Width, Height), kept.GetPixels()));
        };
        return drawn;
    }

    /// <summary>A board of the mode on which the one piece that fits is dropped, so that its revive is offered.</summary>
    private static TestGame Lost(GameMode mode)
    {
        var size = mode == GameMode.Remsy ? RemsyFieldState.Size : PalloxFieldState.Size;
        // A chequered board, so that no two free cells share a side and the "##" piece never fits.
        // The size in the sum keeps the first cell of the last row free: with 8 it is 7 + 0 + 7 =
        // 14, which is even.
        var board = string.Join('/', Enumerable.Range(0, size).Select(row =>
            string.Concat(Enumerable.Range(0, size).Select(column => (row + column + size - 1) % 2 == 0 ? '.' : '#'))));
        int[][,] offered = [BlockHands.Drawn("##", 1), BlockHands.Drawn("#", 1)];
        var save = mode == GameMode.Remsy
            ? new FieldSave { FillingMatrixRemsy = BlockHands.Drawn(board, true, size), BottomRowFormsRemsy = offered }
            : new FieldSave { FillingMatrixPallox = BlockHands.Drawn(board, true, size), BottomRowFormsPallox = offered };
        var game = TestGame.Start(new GameSetup { At = BlockHands.BlockLevels() with { PalloxLevel = 4 }, Saves = [save] });
        game.Get<TutorialEndPopUp>().AgreeTutorialEnd();
        game.EnterBlockMode(mode);
        // Cells are placed around the board's centre, one unit apart, so a size of 8 puts the
        // corner at -3.5. Dropping the single cell there uses up the only move and leaves "##"
        // without a place.
        var corner = -(size - 1) / 2f;
        game.DropPiece(game.Offered[1], new(corner, corner));
        game.Window<OfferReviveWindow>();
        game.Advance(0.5f);
        return game;
    }
}
