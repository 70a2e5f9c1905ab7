/*
 * Plays the jigsaw gallery from buying a piece with an ad to the end of the last picture. Visit
 * starts a game at sort level 12, and Enter goes from there through the home screen into the
 * gallery and waits until the puzzles have spawned. Some tests call Enter again after a restart to
 * see what was stored. Puzzles and Offered search the scene on each use, so they follow the new
 * objects of a later visit or run. One test skips the gallery and spawns the gift box tutorial by
 * itself.
 */
using static Zorvat.Tools.GameSetup;

namespace Zorvat.Tests.Journeys;

public sealed class GalleryJourneys
{
    private static readonly (string, string) TwoPictures =
        TestData.Config("jigsaw_puzzle_order", """{ "PuzzlesOrder": ["lighthouse", "balloons", "placeholder"] }""");

    private static List<JigsawPuzzleParent> Puzzles => Scenes.Find<JigsawGalleryParent>()!.Puzzles;
    /// <summary>
    /// The piece that can be opened now, or null while there is none, as when no chips are left.
    /// SingleOrDefault throws on two, so each use also checks that at most one is on offer.
    /// </summary>
    private static Chip? Offered => Scenes.FindAll<Chip>().SingleOrDefault(chip => chip.Interactive);

    [Fact]
    public void An_ad_buys_the_first_piece_which_stays_open_after_a_restart()
    {
        using var game = Visit(new GameSetup());
        Assert.Equal(13, Puzzles.Count);
        Assert.Null(Offered);
        Assert.Contains("0/9", game.Texts);
        game.Shoot("gallery_empty");

        game.Tap<FreeChipButton>();
        game.CloseAdEarly();
        game.Advance(1);
        Assert.Null(Offered);
        game.Tap<FreeChipButton>();
        game.WatchAd();
        game.Advance(1.5f);
        game.Shoot("gallery_tutorial");
        var id = Offered!.Id;
        // A piece other than the offered one must not react: the count below reaches 1/9 and not
        // 2/9, and only the offered id is stored.
        game.TapOn(Puzzles[0].Chips.First(chip => chip.Id != id));
        game.TapOn(Offered);
        game.Advance(1.5f);
        Assert.Contains("1/9", game.Texts);
        Assert.Equal(0, game.Get<IJigsawPuzzleChipProvider>().ChipsCount);
        Assert.False(game.IsOpen<JigsawGalleryTutorial>());

        game.Restart();
        Enter(game);
        Assert.Equal([id], Puzzles[0].FindOpenedChips());
        Assert.Null(Offered);
        Assert.False(game.IsOpen<JigsawGalleryTutorial>());
    }

    [Fact]
    public void Each_finished_picture_brings_a_gift_and_the_next_until_the_placeholder()
    {
        using var game = Visit(WithChips(20) with { Overrides = [TwoPictures], Language = SystemLanguage.Russian });
        // Each title belongs to the picture that follows the finished one: Balloons in Russian
        // after the first, the placeholder's after the second.
        foreach (var title in new[] { "Воздушные шары", "Скоро" })
        {
            for (var piece = 1; piece <= 9; piece++)
            {
                game.StepUntil(() => Offered is not null);
                game.TapOn(Offered!);
                game.Advance(0.15f);
                if (piece == 6) game.Shoot("gallery_opening");
            }

            game.WaitForSignal<ShowJigsawConfetti>();
            game.Advance(0.6f);
            game.Shoot("gallery_finished");
            game.Window<JigsawGalleryGiftBoxWindow>();
            game.Tap("shop_claim");
            game.WaitForSignal<OpenedNextPuzzle>();
            game.Advance(1);
            Assert.Contains(title, game.Texts);
        }

        game.Shoot("gallery_end");
        Assert.DoesNotContain(game.Texts, text => text.EndsWith("/9"));
        Assert.Equal([0, 1], game.Fired<CompletedJigsawPuzzle>().Select(signal => signal.PictureNumber));
        // Two pictures of nine pieces take 18 of the 20 chips, and the placeholder takes none.
        Assert.Equal(2, game.Get<IJigsawPuzzleChipProvider>().ChipsCount);

        game.Tap<CloseJigsawGalleryButton>();
        game.ChooseAtHome("gallery");
        game.WaitForSignal<JigsawPuzzlesSpawned>();
        game.Advance(1);
        Assert.Equal([PuzzleState.Passed, PuzzleState.Passed, PuzzleState.ComingSoon], Puzzles.Select(puzzle => puzzle.State));
        Assert.Null(Offered);
    }

    [Theory]
    [InlineData("the finale")]
    [InlineData("the box's window")]
    public void A_finished_pictures_box_outlives_a_quit_and_is_claimed_once(string quitsDuring)
    {
        (string, string)[] purse =
        [
            TestData.Config("giftbox_system", """{ "GiftChances": { "SortUndo": 1 }, "JigsawGiftChances": { "Money": 1 } }"""),
            TestData.Config("giftbox_second_element", """{ "SecondGiftElementChance": 0 }"""),
            TestData.Config("giftbox_money", """{ "MinAmount": 40, "MaxAmount": 40 }"""),
        ];
        // Nine chips finish one picture exactly. The purse leaves a single possible gift, 40
        // coins, so the claim can be checked to the coin; the other chance table names a different
        // gift, which would show if it were used.
        using var game = Visit(WithChips(9) with { Overrides = purse });
        for (var piece = 1; piece <= 9; piece++)
        {
            game.StepUntil(() => Offered is not null);
            game.TapOn(Offered!);
        }

        game.WaitForSignal<ShowJigsawConfetti>();
        if (quitsDuring == "the finale") game.Advance(0.6f);
        else game.Advance(3);
        // Makes sure that the quit falls where the case says: 0.6 seconds into the finale the
        // window is not open yet, after 3 seconds it is.
        Assert.Equal(quitsDuring != "the finale", game.IsOpen<JigsawGalleryGiftBoxWindow>());
        var coins = game.Coins;

        game.Restart();
        game.GoHome();
        game.WaitFor<JigsawPuzzleReminder>();
        game.ChooseAtHome("gallery");
        game.Window<JigsawGalleryGiftBoxWindow>();
        game.Advance(2.5f);
        game.Shoot("gallery_waiting_box");
        game.Tap("shop_claim");
        game.Settle();
        Assert.Equal([new ClaimGift(GiftType.Money, 40)], game.Fired<ClaimGift>());
        Assert.Equal(coins + 40, game.Coins);
        Assert.Contains("Balloons", game.Texts);
        Assert.Contains("0/9", game.Texts);
        Assert.Equal([PuzzleState.Passed, PuzzleState.Current], Puzzles.Take(2).Select(puzzle => puzzle.State));

        game.Restart();
        Enter(game);
        Assert.False(game.IsOpen<JigsawGalleryGiftBoxWindow>());
        Assert.Equal(coins + 40, game.Coins);
        Assert.Contains("Balloons", game.Texts);
    }

    [Theory]
    [InlineData(PuzzleState.Current, PuzzleState.NotPassed)]
    [InlineData(PuzzleState.Passed, PuzzleState.NotPassed)]
    [InlineData(PuzzleState.Passed, PuzzleState.ComingSoon)]
    public void A_save_from_mid_finale_or_a_shorter_gallery_goes_on_with_the_next_picture(PuzzleState first, PuzzleState second)
    {
        // Picture 0 has its nine pieces open under either state, picture 1 has none, and 99 is a
        // number that the gallery does not have. Loading must put the states right: the first
        // passed, the second current, and a picture without a model not passed.
        PuzzleModel[] models = [new(0, [.. Enumerable.Range(1, 9)], first), new(1, [], second), new(99, [1], PuzzleState.Current)];
        using var game = Visit(WithChips(1) with { Saves = [new JigsawSave { GalleryState = new() { PuzzlesModels = models } }] });

        Assert.Equal([PuzzleState.Passed, PuzzleState.Current, PuzzleState.NotPassed], Puzzles.Take(3).Select(puzzle => puzzle.State));
        Assert.Contains(Offered, Puzzles[1].Chips);
        Assert.Contains("Balloons", game.Texts);
    }

    [Fact]
    public void Swipes_browse_the_pictures_and_nothing_of_a_visit_outlives_it()
    {
        using var game = Visit(WithChips(1));
        var (left, right) = (new Vector2(300, 960), new Vector2(800, 960));
        game.Drag(left, right);
        game.Advance(1);
        Assert.Contains("Lighthouse", game.Texts);
        game.Drag(right, left);
        game.Advance(1);
        game.Shoot("gallery_locked");
        Assert.Contains("Balloons", game.Texts);
        Assert.DoesNotContain("0/9", game.Texts);

        // Leaves straight after a swipe, without waiting for its movement, to see that nothing of
        // it reaches the next visit.
        game.Drag(right, left);
        game.Fire<SwitchingToHome>();
        game.Window<HomeWindow>();
        game.Fire(new ClaimGift(GiftType.JigsawPuzzle, 2));
        game.WaitFor<JigsawPuzzleReminder>();
        game.ChooseAtHome("gallery");
        game.WaitForSignal<ChipHighlighted>();
        // One highlight for each of the two visits; a listener left over from the first would add
        // more. The chips are the 1 from the start plus the 2 claimed.
        Assert.Equal(2, game.Fired<ChipHighlighted>().Count);
        Assert.Equal(3, game.Get<IJigsawPuzzleChipProvider>().ChipsCount);
        // A single swipe reaches the second picture, so this visit began at the first again and
        // not where the last one was left.
        game.Drag(right, left);
        game.Advance(1);
        Assert.Contains("Balloons", game.Texts);
    }

    [Fact]
    public void A_puzzle_whose_grid_is_missing_or_outside_the_folder_is_left_out()
    {
        // One path leads out of the folder, the other names a grid that is missing. Both pictures
        // are dropped, 13 - 2 = 11, the gallery opens at one that is left, and a single error
        // covers the two.
        using var game = Visit(new GameSetup
        {
            Overrides =
            [
                TestData.Config("puzzle_lighthouse", new[] { new PuzzleConfig("lighthouse", "../JigsawPuzzle/Lighthouse") }),
                TestData.Config("puzzle_balloons", new[] { new PuzzleConfig("balloons", "Nothing") }),
            ],
        });

        Assert.Equal(11, Puzzles.Count);
        Assert.Contains("Reef", game.Texts);

        // Shipped with the game, such a name is the game's own fault, and is told as one.
        Assert.Contains("The shipped value of \"puzzle_\" cannot be played", Assert.Single(game.TakeErrors()).Message);
    }

    [Fact]
    public void A_gift_box_points_at_the_gallery_until_the_first_pieces_are_claimed()
    {
        using var game = TestGame.Start(at: SortLevel(12));
        var ui = new UiKit();
        // The hint must return until a claim: shown without one, shown again and claimed, then
        // gone. While it is shown the hand runs and the claim button is locked; afterwards it is
        // the reverse.
        foreach (var (isFirst, claims) in new[] { (true, false), (true, true), (false, false) })
        {
            var (claim, way, hand) = (ui.PrimaryButton("shop_claim"), ui.PrimaryButton("mode_gallery"), ui.TappingHand().Hidden());
            ui.Canvas(0, claim, way, hand, ui.Space(0).Out(out var words)).As(new GiftBoxJigsawTutorial
            {
                ClaimButton = claim,
                JigsawGalleryButton = way,
                ClickingHandAnimation = hand,
                TutorialText = words,
                Fade = words.As(new TweenPlayer { Animation = Tween.Sequence }),
            }).Object.Spawn();
            game.Step(2);
            game.Fire<GiftBoxWindowAnimationSequenceFinished>();
            Assert.Equal((isFirst, !isFirst), (hand.IsRunning, claim.Interactable));
            if (claims) game.Fire(new ClaimGift(GiftType.JigsawPuzzle, 2));
        }
    }

    /// <summary>
    /// Marks the tutorial as already shown, so that it does not come between a test and its chips.
    /// </summary>
    private static GameSetup WithChips(int count) =>
        new() { Settings = [("StoredChipsCount", count), (JigsawGalleryTutorial.ShownKey, true)] };

    internal static TestGame Visit(GameSetup setup)
    {
        var game = TestGame.Start(setup with { At = SortLevel(12) });
        Enter(game);
        return game;
    }

    private static void Enter(TestGame game)
    {
        game.GoHome();
        game.ChooseAtHome("gallery");
        game.WaitForSignal<JigsawPuzzlesSpawned>();
        game.Advance(1);
    }
}
