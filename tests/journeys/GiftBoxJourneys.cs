/*
 * Plays levels of the running game to their wins and checks the gift boxes that follow: opened,
 * claimed, refused, clicked twice or left at a quit. A test seeds saves so that a stage or a rank
 * ends at a chosen win, and patches the gift chances so that the draw has a known outcome. It then
 * wins, steps the game until the button it needs can be pressed, and compares the ClaimGift
 * signals with the boxes that GiftBoxStatus still holds. Restart plays the part of a quit,
 * carrying the saved boxes into the next run. The level in At and the one given to StageEndingAt
 * must agree, or no stage ends at that win.
 */
namespace Zorvat.Tests.Journeys;

public sealed class GiftBoxJourneys
{
    /// <summary>
    /// One point short of the goal, so a single rank point from the next win raises the rank and
    /// brings a rank box.
    /// </summary>
    private static readonly RankSave AlmostRankTwo =
        new() { CurrentRankLevel = 1, CurrentRankProgress = 99, CurrentRankProgressGoal = 100 };

    /// <summary>
    /// The goal lies 100,000 points away, which keeps rank boxes out of a journey that counts the
    /// boxes of stages alone.
    /// </summary>
    private static readonly RankSave FarFromRankTwo =
        new() { CurrentRankLevel = 1, CurrentRankProgress = 0, CurrentRankProgressGoal = 100_000 };

    /// <summary>
    /// The two titles tell a box earned by this very win from one kept from an earlier win; the
    /// journey over levels 5 to 8 expects exactly one of them on the screen at each win.
    /// </summary>
    private const string Stage = "Stage complete!";
    private const string Waiting = "Your gift box is waiting!";

    /// <summary>
    /// Makes both draws certain. With one kind listed per source and a second element at 100
    /// percent, a stage box holds two purses of 40, which is 80 coins, and a rank box holds two
    /// grants of undos. It is internal, so a change to it can reach other tests of this assembly.
    /// </summary>
    internal static readonly (string, string)[] TwoPursesOfForty =
    [
        TestData.Config("giftbox_system", """{ "GiftChances": { "SortUndo": 1 }, "StageGoalGiftChances": { "Money": 1 } }"""),
        TestData.Config("giftbox_second_element", """{ "SecondGiftElementChance": 100 }"""),
        TestData.Config("giftbox_money", """{ "MinAmount": 40, "MaxAmount": 40 }"""),
    ];

    /// <summary>
    /// A stock of boosters nearly full takes a grant that fits, and refuses in a line one that would pass what it can hold, as
    /// every way of paying into it (a box, the boss, the wheel, the ladder, a purchase) claims its gift.
    /// </summary>
    [Theory]
    [InlineData(GiftType.SortUndo, "undos")]
    [InlineData(GiftType.SortAdditionalBottle, "extra bottles")]
    [InlineData(GiftType.ShapesHint, "hints")]
    [InlineData(GiftType.JigsawPuzzle, "puzzle chips")]
    public void A_booster_grant_that_would_pass_what_its_stock_can_hold_is_refused_in_a_line(GiftType gift, string stock)
    {
        using var game = TestGame.Start(at: SortLevel(2));
        // Each reader asks the game again when it is called, so the same delegate gives the stock
        // before and after a grant. The last arm serves JigsawPuzzle, the one kind left among the
        // inline cases; a new case needs an arm of its own or it would read the chips.
        Func<int> held = gift switch
        {
            GiftType.SortUndo => () => game.Get<IUndoSystem>().UndoCount,
            GiftType.SortAdditionalBottle => () => game.Get<IAdditionalBottleSystem>().AdditionalBottlesCount,
            GiftType.ShapesHint => () => game.Get<IHintProvider>().HintCount,
            _ => () => game.Get<IJigsawPuzzleChipProvider>().ChipsCount,
        };
        var bus = game.Get<SignalBus>();
        // Fills the stock to three below the largest int, whatever the game started with: from 5
        // held, the grant is 2147483639 and the stock becomes 2147483644.
        bus.Fire(new ClaimGift(gift, int.MaxValue - 3 - held()));
        Assert.Equal(int.MaxValue - 3, held());

        // Four would pass int.MaxValue by one. The refusal must be whole: one error that names the
        // stock and the amount, and a count left as it was rather than filled up to the limit.
        bus.Fire(new ClaimGift(gift, 4));
        var refusal = Assert.Single(game.TakeErrors());
        Assert.Contains($"The stock of {stock} refuses 4", refusal.Message);
        Assert.Equal(int.MaxValue - 3, held());

        // Three reaches int.MaxValue exactly, so the limit itself still counts as fitting, and the
        // refusal before it has not blocked later grants.
        bus.Fire(new ClaimGift(gift, 3));
        Assert.Equal(int.MaxValue, held());
    }

    /// <summary>
    /// The 80 coins are the two purses of 40 from the stage box. A refusal brings 0, yet it must
    /// lead on to level 6 just as a claim does.
    /// </summary>
    [Theory]
    [InlineData(true, 80)]
    [InlineData(false, 0)]
    public void A_stage_box_claimed_or_refused_leads_to_the_next_level(bool claims, int coins)
    {
        using var game = TestGame.Start(new GameSetup { At = SortLevel(5), Saves = [StageEndingAt(5)], Overrides = TwoPursesOfForty });
        // Read before the win, so the sum below holds only if the box alone changed the purse
        // between here and the start of level 6.
        var before = game.Coins;
        game.SolveLevel();
        var window = game.Window<GiftBoxWindow>();
        game.Advance(1.5f);
        game.Shoot("gift-progress");
        var rank = game.Get<IRankSystem>();
        Assert.Contains($"{rank.CurrentRankProgress}/{rank.CurrentRankProgressGoal}", game.Texts);
        Assert.Equal(1, window.StageProgressFader.CurrentAlpha);
        game.Advance(4.5f);
        game.Shoot("gift-stage-closed");
        // A refusal is made at the closed box: the branch that opens it is skipped, and the button
        // that declines must be there without it.
        if (claims)
        {
            game.Tap("gift_open");
            game.Advance(1.15f);
            game.Shoot("gift-stage-burst");
            game.Advance(2.2f);
            game.Shoot("gift-stage-open");
        }

        game.Tap(claims ? "shop_claim" : "offer_revive_no_thanks");
        game.WaitForSignal<LevelStarted>();
        Assert.Equal((6, before + coins), (game.Levels.CurrentLevelNumber, game.Coins));
        Assert.Empty(game.Get<GiftBoxStatus>().GiftBoxes);
        // Solving level 6 shows that it can really be played and is not left under a window of the
        // box.
        game.SolveLevel();
    }

    /// <summary>
    /// At level 10 the same win ends a stage and a rank, so the window shows two boxes in turn, and
    /// a stray second click on the first could fall on the second.
    /// </summary>
    [Fact]
    public void Double_clicks_neither_claim_twice_nor_skip_the_second_box_nor_end_the_level_twice()
    {
        using var game = TestGame.Start(
            new GameSetup { At = SortLevel(10), Saves = [AlmostRankTwo, StageEndingAt(10)], Overrides = TwoPursesOfForty });
        game.SolveLevel();
        var window = game.Window<GiftBoxWindow>();
        game.Tap("gift_open");
        // The stage box is answered before the rank box, which is also the order of the claims
        // expected below. Claim and Lose are called past the button, so the box itself has to
        // ignore an answer that comes after the first, even a contrary one.
        foreach (var box in new[] { window.StageGiftBoxView, window.RankGiftBoxView })
        {
            game.Tap(box.SimpleClaimButton.Button);
            box.Claim();
            box.Lose();
        }

        // One more request to close, after both boxes are answered. A second closing would show as
        // another GiftBoxWindowClosing, or as level 12 instead of 11.
        window.TryCloseWindow();
        game.WaitForSignal<LevelStarted>();
        Assert.Equal(
            [GiftType.Money, GiftType.Money, GiftType.SortUndo, GiftType.SortUndo], game.Fired<ClaimGift>().Select(claim => claim.Gift));
        Assert.Single(game.Fired<GiftBoxWindowClosing>());
        Assert.Equal(11, game.Levels.CurrentLevelNumber);
    }

    [Fact]
    public void Boxes_on_show_when_the_game_quits_wait_for_the_next_win_and_are_claimed_once()
    {
        using var game = TestGame.Start(
            new GameSetup { At = SortLevel(10), Saves = [AlmostRankTwo, StageEndingAt(10)], Overrides = TwoPursesOfForty });
        game.SolveLevel();
        game.Window<GiftBoxWindow>();
        game.Tap("gift_open");
        game.Advance(2);
        // Opening a box grants nothing yet. Were the gift paid here, the box kept for the next run
        // would pay it a second time.
        Assert.Empty(game.Fired<ClaimGift>());

        game.Restart();
        // Order sorts by the value of the enum, so the check asks which boxes were kept and not
        // how the save lists them.
        Assert.Equal(
            [GiftSource.RankUpdate, GiftSource.StageGoalReached],
            game.Get<GiftBoxStatus>().GiftBoxes.Select(box => box.GiftSource).Order());
        game.SolveLevel();
        game.PassResult();
        game.WaitForSignal<LevelStarted>();
        Assert.Equal(
            [GiftType.Money, GiftType.Money, GiftType.SortUndo, GiftType.SortUndo], game.Fired<ClaimGift>().Select(claim => claim.Gift));

        // The second restart reads the save again: boxes that were claimed must be gone from it
        // too, not just from the list in memory.
        game.Restart();
        Assert.Empty(game.Get<GiftBoxStatus>().GiftBoxes);
    }

    /// <summary>
    /// Expected by level: 5 ends a stage and gives 40; 6 ends none and shows the same 40 as
    /// waiting; 7 ends the next stage, whose 40 joins the box to make 80; 8 shows that 80 as
    /// waiting. The goal of 6 means that the stage ends with the win of level 5, and the step of 2
    /// puts the next end at 7.
    /// </summary>
    [Fact]
    public void Boxes_left_at_result_windows_wait_as_one_box_under_a_title_that_is_true_at_each_win()
    {
        using var game = TestGame.Start(new GameSetup
        {
            At = SortLevel(5),
            Saves = [FarFromRankTwo, new SortStageProgressSave { CurrentGoal = 6, StagesStep = 2 }],
            Overrides =
            [
                TestData.Config("giftbox_system", """{ "StageGoalGiftChances": { "Money": 1 } }"""),
                TestData.Config("giftbox_second_element", """{ "SecondGiftElementChance": 0 }"""),
                TestData.Config("giftbox_money", """{ "MinAmount": 40, "MaxAmount": 40 }"""),
                TestData.Patch("staged_progress", """{ "SortStagedProgressStep": 2 }"""),
            ],
        });

        // Stages of two levels end at 5 and 7; the player quits at every box but the last.
        foreach (var (level, title, coins) in new[] { (5, Stage, 40), (6, Waiting, 40), (7, Stage, 80), (8, Waiting, 80) })
        {
            game.SolveLevel();
            game.StepUntil(() => Hands.Pressable().Exists(button => button.Object.Name == "gift_open"), what: $"the box of level {level}");
            // Intersect keeps just the two titles from all the texts on the screen, so the check
            // fails if the wrong one shows, if both do, or if neither does.
            Assert.Equal([title], game.Texts.Intersect([Stage, Waiting]));
            var box = Assert.Single(game.Get<GiftBoxStatus>().GiftBoxes);
            // Two purses kept together must come out as one claim of 80, not as two claims of 40.
            Assert.Equal([new ClaimGift(GiftType.Money, coins)], box.Claims);
            if (level < 8) game.Restart();
        }

        game.PassResult();
        // One claim over four wins: the boxes shown at levels 5, 6 and 7 were never paid on their
        // own.
        Assert.Equal([new ClaimGift(GiftType.Money, 80)], game.Fired<ClaimGift>());
        Assert.Empty(game.Get<GiftBoxStatus>().GiftBoxes);
    }

    [Fact]
    public void A_bottle_offer_left_waiting_gives_way_to_the_free_rank_box_of_this_win_and_is_offered_at_the_next()
    {
        // The win of level 12 fills a goal of 60 with 50 points only because the surplus of level
        // 11 counts: 99 + 50 is 49 past the goal of 100, and 49 + 50 passes 60. The step of 100000
        // then keeps the third win free of a rank-up.
        using var game = TestGame.Start(RankUpsAtElevenAndTwelve);

        // The rank-up before the bottle's level offers the bottle; the player quits at it.
        game.SolveLevel();
        Assert.Equal(("Rank up!", "shop_get_skin"), OfferedBox(game));
        game.Restart();

        game.SolveLevel();
        // Waits for this win's own rank-up before the box is read, so that the title and the
        // button belong to the free box and not to an earlier moment of the window.
        RankLeftFills(game);
        Assert.Equal(("Rank up!", "shop_claim"), OfferedBox(game));
        game.Advance(1);
        game.Shoot("gift-rank-beside-a-waiting-bottle");
        Assert.Contains("x40", game.Texts);
        game.Tap("shop_claim");
        game.WaitForSignal<LevelStarted>();
        // Claiming the free box must leave the bottle's offer in the list, since it was passed
        // over and not refused.
        Assert.Equal(GiftType.ShopBottle, Assert.Single(game.Get<GiftBoxStatus>().GiftBoxes).Gifts[0].Type);

        // A win without a rank-up offers the bottle that waited.
        game.SolveLevel();
        Assert.Equal((Waiting, "shop_get_skin"), OfferedBox(game));
        game.Tap("shop_get_skin");
        game.WatchAd();
        game.WaitForSignal<LevelStarted>();
        Assert.Equal([new ClaimGift(GiftType.Money, 40), new ClaimGift(GiftType.ShopBottle, 1)], game.Fired<ClaimGift>());
        Assert.Equal("bottle_flask", game.Get<IShopItemSaver>().CurrentBottleId);
        Assert.Empty(game.Get<GiftBoxStatus>().GiftBoxes);
    }

    [Fact]
    public void A_waiting_bottle_offer_whose_bottle_was_got_meanwhile_goes_into_the_free_rank_box_of_this_win_and_is_kept_as_shown()
    {
        using var game = TestGame.Start(RankUpsAtElevenAndTwelve);
        game.SolveLevel();
        Assert.Equal(("Rank up!", "shop_get_skin"), OfferedBox(game));
        game.Restart();
        // The bottle is given behind the back of the saved offer, which still names it when the
        // next win comes.
        game.Get<IShop>().GetItem<IShopItem>("bottle_flask")!.GiveToPlayer();

        game.SolveLevel();
        RankLeftFills(game);
        Assert.Equal(("Rank up!", "shop_claim"), OfferedBox(game));
        // 80 is the rank box's own 40 and another 40 drawn in place of the bottle already owned;
        // the offer joins the free box, so no ad is asked for.
        Assert.Contains("x80", game.Texts);

        // A quit at the box keeps the box that was shown, not one drawn again.
        game.Restart();
        Assert.Equal([new ClaimGift(GiftType.Money, 80)], Assert.Single(game.Get<GiftBoxStatus>().GiftBoxes).Claims);
        game.SolveLevel();
        Assert.Equal((Waiting, "shop_claim"), OfferedBox(game));
        game.PassResult();
        Assert.Equal([new ClaimGift(GiftType.Money, 80)], game.Fired<ClaimGift>());
    }

    [Theory]
    [InlineData("rank box", true)]
    [InlineData("rank box", false)]
    [InlineData("proposal", true)]
    [InlineData("proposal", false)]
    public void A_bottle_at_its_level_is_given_for_an_ad_or_refused_without_one(string form, bool watches)
    {
        // With ranks off there is no rank box to carry the bottle, so it comes as a proposal of
        // its own. The $$ string takes single braces as JSON and double ones as values.
        var rank = TestData.Patch("rank_system", $$"""{ "IsEnabled": {{(form == "rank box" ? "true" : "false")}} }""");
        using var game = TestGame.Start(new GameSetup { At = SortLevel(11), Saves = [AlmostRankTwo], Overrides = [rank] });
        game.SolveLevel();
        game.StepUntil(() => Hands.Pressable().Exists(button => button.Object.Name == "offer_revive_no_thanks"));
        game.Shoot($"gift-bottle-{form[..4]}");
        game.Tap("shop_get_skin");
        if (watches) game.WatchAd();
        else game.CloseAdEarly();
        // An ad closed early neither gives the bottle nor takes the offer away, so the player
        // still has to decline it before the next level starts.
        if (!watches) game.Tap("offer_revive_no_thanks");

        game.WaitForSignal<LevelStarted>();
        Assert.Equal(watches ? "bottle_flask" : "bottle_default", game.Get<IShopItemSaver>().CurrentBottleId);
    }

    [Fact]
    public void A_rank_box_left_from_an_earlier_run_opens_and_its_bottle_claimed_meanwhile_becomes_another_gift()
    {
        using var game = TestGame.Start(new GameSetup { At = SortLevel(11), Overrides = TwoPursesOfForty });
        // Adds a whole goal's worth of points, which fills the rank from any progress and leaves
        // its box unshown, as no level is won before the restart.
        game.Get<IRankSystem>().UpRankProgress(game.Get<IRankSystem>().CurrentRankProgressGoal);
        game.Get<IShop>().GetItem<IShopItem>("bottle_flask")!.GiveToPlayer();
        game.Restart();
        // The saved box still names the bottle although the player owns it by now. The exchange
        // for another gift comes later, on the way to the claim checked below.
        Assert.Equal(GiftType.ShopBottle, Assert.Single(game.Get<GiftBoxStatus>().GiftBoxes).Gifts[0].Type);

        game.SolveLevel();
        game.PassResult();
        game.WaitForSignal<LevelStarted>();
        Assert.Equal([new ClaimGift(GiftType.SortUndo, 1)], game.Fired<ClaimGift>());
    }

    [Theory]
    [InlineData(5)]
    [InlineData(21)]
    public void A_box_of_pieces_points_once_at_the_gallery_which_it_grants_and_opens(int level)
    {
        using var game = TestGame.Start(new GameSetup
        {
            At = SortLevel(level),
            Saves = [StageEndingAt(level)],
            Overrides =
            [
                TestData.Config("giftbox_system", """{ "StageGoalGiftChances": { "JigsawPuzzle": 1 } }"""),
                TestData.Config("giftbox_second_element", """{ "SecondGiftElementChance": 0 }"""),
            ],
        });
        var chips = game.Get<IJigsawPuzzleChipProvider>();
        var before = chips.ChipsCount;
        game.SolveLevel();
        var box = game.Window<GiftBoxWindow>().StageGiftBoxView;
        game.Advance(6);
        game.Tap("gift_open");
        game.Advance(3.5f);
        game.Shoot($"gift-pieces-{level}");
        // Pieces cannot be taken with the plain claim button: the way to the gallery both grants
        // them and opens it.
        Assert.False(box.SimpleClaimButton.Button.Interactable);
        Assert.Contains("New piece! Open it in the gallery.", game.Texts);

        // The banner comes after level 10; the words, and the whole hand all through its bob, stand clear of its place either way.
        var tutorial = box.Object.FindInChildren<GiftBoxJigsawTutorial>()!;
        var words = ((RectFrame)tutorial.TutorialText).ScreenRect();
        var way = box.GalleryButton!.Frame.ScreenRect();
        Assert.Equal(level > 10, game.Get<IAdvertiser>().IsBannerVisible);
        Assert.True(IsAboveTheBanner(words), $"{words}");
        Assert.False(words.Overlaps(way));
        Assert.True(Hands.CanPress(box.GalleryButton));
        // Looks at the hand 30 times, a thirtieth of a second apart, so one second of its bob is
        // covered and not just the place where it rests.
        for (var frame = 0; frame < 30; frame++, game.Advance(1 / 30f))
        {
            var hand = ((RectFrame)tutorial.ClickingHandAnimation.Object).ScreenRect();
            Assert.True(IsAboveTheBanner(hand) && !hand.Overlaps(words), $"{hand}");
        }

        // The second click of the pair must not pay the pieces again. The count of chips is only
        // required to grow, since the configs above do not fix the amount.
        game.DoubleClick("gift_to_gallery");
        game.WaitForSignal<JigsawPuzzlesSpawned>();
        Assert.True(chips.ChipsCount > before);
        Assert.Single(game.Fired<ClaimGift>(), gift => gift.Gift == GiftType.JigsawPuzzle);
        // Skipping the first leaves room for the start of the level just won; another would mean
        // that the next level began behind the gallery.
        Assert.Empty(game.Fired<LevelStarting>().Skip(1));

        game.Tap("home");
        game.ChooseAtHome("sort");
        game.WaitForSignal<LevelStarted>();
        Assert.Equal(level + 1, game.Levels.CurrentLevelNumber);
        game.SolveLevel();
    }

    /// <summary>
    /// The two cases differ in how far the player got before quitting: at the closed box, or with
    /// the pieces already shown. Neither had claimed, so both must meet the full lesson again.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_box_of_pieces_left_at_a_quit_points_at_the_gallery_when_it_is_opened_as_a_waiting_box(bool opensFirst)
    {
        using var game = TestGame.Start(new GameSetup
        {
            At = SortLevel(5),
            Saves = [StageEndingAt(5)],
            Overrides =
            [
                TestData.Config("giftbox_system", """{ "StageGoalGiftChances": { "JigsawPuzzle": 1 } }"""),
                TestData.Config("giftbox_second_element", """{ "SecondGiftElementChance": 100 }"""),
            ],
        });
        game.SolveLevel();
        game.Window<GiftBoxWindow>();
        if (opensFirst)
        {
            game.Tap("gift_open");
            game.StepUntil(() => game.Texts.Contains("New pieces! Open them in the gallery."));
        }

        game.Restart();

        game.SolveLevel();
        game.Window<GiftBoxWindow>();
        game.Tap("gift_open");
        game.StepUntil(() => Hands.Pressable().Exists(button => button.Object.Name == "gift_to_gallery"));
        game.Advance(1);
        game.Shoot("gift-pieces-waiting");
        Assert.Contains(Waiting, game.Texts);
        Assert.Contains("New pieces! Open them in the gallery.", game.Texts);
        var tutorial = Scenes.Find<GiftBoxJigsawTutorial>()!;
        Assert.True(tutorial.ClickingHandAnimation.IsRunning);
    }

    /// <summary>
    /// A chance of 0 gives one piece and 100 gives two, and the words must follow that number. In
    /// Russian the button reads the same for both, so there only the lesson tells them apart.
    /// </summary>
    [Theory]
    [InlineData(0, "English", "New piece! Open it in the gallery.", "Open it in the gallery")]
    [InlineData(100, "English", "New pieces! Open them in the gallery.", "Open them in the gallery")]
    [InlineData(0, "Russian", "Новый кусочек! Откройте его в галерее.", "Открыть в галерее")]
    [InlineData(100, "Russian", "Новые кусочки! Откройте их в галерее.", "Открыть в галерее")]
    [InlineData(0, "Spanish", "¡Pieza nueva! Ábrela en la galería.", "Ábrela en la galería")]
    [InlineData(100, "Spanish", "¡Piezas nuevas! Ábrelas en la galería.", "Ábrelas en la galería")]
    public void A_box_speaks_of_one_piece_in_the_singular(int secondGiftChance, string language, string lesson, string way)
    {
        using var game = TestGame.Start(new GameSetup
        {
            At = SortLevel(5),
            Saves = [StageEndingAt(5)],
            Language = Enum.Parse<SystemLanguage>(language),
            Overrides =
            [
                TestData.Config("giftbox_system", """{ "StageGoalGiftChances": { "JigsawPuzzle": 1 } }"""),
                TestData.Config("giftbox_second_element", $$"""{ "SecondGiftElementChance": {{secondGiftChance}} }"""),
            ],
        });
        game.SolveLevel();
        game.StepUntil(() => Hands.Pressable().Exists(button => button.Object.Name == "gift_open"));
        game.Tap("gift_open");
        game.StepUntil(() => Hands.Pressable().Exists(button => button.Object.Name == "gift_to_gallery"));
        game.Advance(0.5f);
        Assert.Contains(lesson, game.Texts);
        Assert.Contains(way, game.Texts);
    }

    [Fact]
    public void The_gallerys_box_grants_what_it_shows_once()
    {
        using var game = TestGame.Start(SortLevel(9), TwoPursesOfForty);
        // The box must be prepared before the window is asked for, as the window shows what was
        // prepared. It holds just the gift listed here: one purse of 40, although the second
        // element is set to 100 percent.
        game.Fire(new PrepareGiftBox(GiftSource.JigsawPuzzlePassing, [GiftType.Money]));
        game.Fire<OpenJigsawGalleryGiftBoxWindow>();
        var window = game.Window<JigsawGalleryGiftBoxWindow>();
        game.Advance(2.5f);
        game.Shoot("gift-gallery");
        Assert.Contains("x40", game.Texts);
        game.Tap("shop_claim");
        // A second claim straight at the window, past the button; the single ClaimGift below shows
        // that it pays nothing.
        window.Claim();
        Assert.Equal([new ClaimGift(GiftType.Money, 40)], game.Fired<ClaimGift>());
        Assert.False(game.Get<GiftBoxStatus>().NeedToShowJigsawPassedWindow());
    }

    [Fact]
    public void The_info_mark_at_home_goes_for_good_once_the_boxes_are_explained()
    {
        using var game = TestGame.Start(SortLevel(9));
        game.GoHome();
        Assert.True(game.WaitFor<GiftBoxInfoButton>().InfoIcon.IsActive);
        game.Settle();
        game.Tap<GiftBoxInfoButton>();
        game.Settle(1);
        game.Shoot("gift-info");
        game.Tap("gift_info_ok");

        // The mark has to stay away after a restart too, so the answer must be in the save.
        game.Restart();
        game.GoHome();
        Assert.False(game.WaitFor<GiftBoxInfoButton>().InfoIcon.IsActive);
    }

    /// <summary>Rank-ups at levels 11 and 12, of 50 points each, whose free boxes hold 40 coins; no stage ends near them.</summary>
    private static GameSetup RankUpsAtElevenAndTwelve => new()
    {
        At = SortLevel(11),
        Saves = [AlmostRankTwo, new SortStageProgressSave { CurrentGoal = 50, StagesStep = 5 }],
        Overrides =
        [
            TestData.Config("rank_system", """{ "IsEnabled": true, "RankGoals": { "1": 100, "2": 60 }, "RankIncrementStep": 100000 }"""),
            TestData.Config("giftbox_system", """{ "GiftChances": { "Money": 1 } }"""),
            TestData.Config("giftbox_second_element", """{ "SecondGiftElementChance": 0 }"""),
            TestData.Config("giftbox_money", """{ "MinAmount": 40, "MaxAmount": 40 }"""),
        ],
    };

    /// <summary>Steps until the rank bar shows the second rank, of 60 points, full: the rank-up of this win.</summary>
    private static void RankLeftFills(TestGame game) => game.StepUntil(() => game.Texts.Contains("60/60"), what: "the rank left to fill");

    /// <summary>The title of the rank's box once it is open, and the way to take it: for free or for an ad.</summary>
    private static (string Title, string Way) OfferedBox(TestGame game)
    {
        string[] ways = ["shop_claim", "shop_get_skin"];
        // Title and button are read only once one of the two can be pressed. Single then throws if
        // the screen shows neither title or both, so an unclear box stops the journey here.
        game.StepUntil(() => Hands.Pressable().Exists(button => ways.Contains(button.Object.Name)), what: "the rank's box to open");
        var way = Hands.Pressable().First(button => ways.Contains(button.Object.Name)).Object.Name;
        return (game.Texts.Intersect(["Rank up!", Waiting]).Single(), way);
    }

    /// <summary>
    /// The goal is the level reached by the win, one above the level played: for a stage that ends
    /// at 5 it is 6.
    /// </summary>
    internal static SortStageProgressSave StageEndingAt(int level) => new() { CurrentGoal = level + 1, StagesStep = 5 };

    /// <summary>
    /// Y is the lower edge and grows upwards, so a rect passes when it starts strictly above the
    /// banner's height and stays within the screen on its other three sides.
    /// </summary>
    private static bool IsAboveTheBanner(Rect rect) =>
        rect is { X: >= 0, Y: > Theme.BannerHeight } && rect.Right <= Screen.Width && rect.Top <= Screen.Height;
}
