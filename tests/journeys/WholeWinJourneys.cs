/*
 * Cuts a win short at each moment it writes to disk and checks that the next start finds all of it
 * or nothing. Probe first plays a case undisturbed, noting the final holdings and the frames in
 * which a file changed. The tests then replay the same case from a fresh start for each such
 * frame, stop it there by a quit or a kill, and pass the restarted game to Judge. This rests on
 * runs being repeatable: the same moves must write in the same frames. Cases holds the situations,
 * and Holdings reduces a game to one comparable value.
 */
using Newtonsoft.Json;
using static Zorvat.Tools.BlockHands;
using static Zorvat.Tools.GameSetup;
using static Zorvat.Tools.LimitPlay;

namespace Zorvat.Tests.Journeys;

/// <summary>
/// A win or a grant, from its last move to its result, ended by a quit or a kill at each of its writes: all of it is kept or
/// none, also where it pays into both save.dat and settings.json.
/// </summary>
public sealed class WholeWinJourneys
{
    // Before the cases, which use them.
    private static readonly (string, string)[] PursesAndUndos =
    [
        TestData.Config("giftbox_system", """{ "GiftChances": { "SortUndo": 1 }, "StageGoalGiftChances": { "Money": 1 } }"""),
        TestData.Config("giftbox_money", """{ "MinAmount": 40, "MaxAmount": 40 }"""),
    ];

    /// <summary>
    /// One point short of the goal, so a single won level fills the rank and brings up its box.
    /// </summary>
    private static readonly RankSave AlmostRankTwo =
        new() { CurrentRankLevel = 1, CurrentRankProgress = 99, CurrentRankProgressGoal = 100 };

    /// <summary>
    /// Ready plays up to the last move, Win makes that move and lets no frame pass, and Shown tells
    /// when the result is there. The entries are shared by many runs, so their delegates take the
    /// state they need from the game they are given.
    /// </summary>
    private static readonly Dictionary<string, Case> Cases = new()
    {
        ["a sort level"] = new(new() { At = SortLevel(12), Overrides = [TinyLevels([12])] },
            Ready: PourAllButTheLast, Win: LastPour, Shown: game => game.IsOpen<LevelCompletedWindow>()),
        ["a Figures level"] = new(new() { At = BlockLevels(12) }, Ready: game =>
        {
            // Each piece but one is placed with a short wait to land. The last is left to Win,
            // without a wait, so that frames are counted from the drop.
            game.EnterBlockMode(GameMode.Ulvar);
            game.LoosePieces.SkipLast(1).ToList().ForEach(piece => game.PlacePiece(piece, 0.25f));
        }, Win: game => game.PlacePiece(game.LoosePieces.Single(), thenWait: 0), Shown: game => game.IsOpen<LevelCompletedWindow>()),
        ["a boss level"] = new(
            new()
            {
                At = SortLevel(12),
                Settings = [("isBossTutorialShown", true)],
                Overrides = [TinyLevels([12]), TestData.Patch("boss_level_setup", """{ "FirstAppearanceLevel": 12, "LevelsGap": 1 }""")],
            },
            Ready: game =>
            {
                // An ordinary level is won first, since the boss level comes after it.
                game.PassLevel();
                game.Tap("play");
                game.Window<BossProgressWindow>();
                game.Settle();
                PourAllButTheLast(game);
            }, Win: LastPour, Shown: game => game.IsOpen<BossLevelCompletedWindow>(), IsReplayed: false),
        ["a challenge"] = new(new() { At = SortLevel(25), Overrides = [Shipped("challenges_levels")] }, Ready: game =>
        {
            // The tutorial's button is pressed if it is there, which lets this step serve both the
            // first run and a replay in the same game.
            game.PlayChallenge(1);
            game.Advance(1);
            if (Hands.Pressable().Exists(button => button.Object.Name == "limited_moves_tutorial_ok"))
                game.Tap("limited_moves_tutorial_ok");
            game.Settle();
            PourAllButTheLast(game);
        }, Win: LastPour, Shown: game => game.IsOpen<ChallengeCompletedWindow>()),
        ["a finished picture of the gallery"] = new(
            new()
            {
                At = SortLevel(12),
                Settings = [("StoredChipsCount", 9), (JigsawGalleryTutorial.ShownKey, true)],
                Overrides = [TestData.Config("giftbox_system", """{ "JigsawGiftChances": { "Money": 1 } }""")],
            },
            Ready: game =>
            {
                // Opens pieces until one is left for Win: with 9 in stock, 8 go here. A replay
                // that finds one piece left skips the loop.
                game.GoHome();
                game.ChooseAtHome("gallery");
                game.WaitForSignal<JigsawPuzzlesSpawned>();
                game.Advance(1);
                for (var left = game.Get<IJigsawPuzzleChipProvider>().ChipsCount; left > 1; left--) OpenAChip(game);
                game.Advance(1);
            },
            Win: OpenAChip, Shown: game => game.IsOpen<JigsawGalleryGiftBoxWindow>()),

        // Grants that take from save.dat (a box, a spin, a step) what they add to settings.json, or pay into both.
        ["a rank box's undos"] = new(new() { At = SortLevel(10), Overrides = PursesAndUndos, Saves = [AlmostRankTwo] },
            Ready: game =>
            {
                // The won level carries the rank from 99 to its goal; the last move of this case
                // is the claim, not the pour.
                game.SolveLevel();
                game.StepUntil(() => Hands.CanPress(RankClaim(game)));
            },
            Win: game => Press(game, RankClaim(game)), Shown: game => !game.IsOpen<GiftBoxWindow>(), IsReplayed: false),
        ["a stage box's pieces"] = new(
            AtStageEnd(TestData.Config("giftbox_system", """{ "StageGoalGiftChances": { "JigsawPuzzle": 1 } }""")), Ready: game =>
            {
                game.SolveLevel();
                game.Window<GiftBoxWindow>();
                game.Tap("gift_open");
            }, Win: game => game.DoubleClick("gift_to_gallery"), Shown: game => game.IsOpen<JigsawPanel>(), IsReplayed: false),
        ["the wheel's undos"] = Wheel(sector: 1),
        ["the wheel's extra bottle"] = Wheel(sector: 4),
        ["a step of the ladder"] = new(
            new()
            {
                At = SortLevel(36),
                Overrides = [StoreHands.ShippedLadder],
                Saves = [new GameParametersSave { NoAdsOfferCount = 1 }, Ladder],
            },
            Ready: game =>
            {
                // The step is claimed after the window has had time to open, and the result is
                // read from the save model, not from the screen.
                game.Window<ProposalsLadderWindow>();
                game.Advance(1.5f);
            },
            Win: game => Press(game, Scenes.FindAll<LadderProposalView>()[0].GetProposalButton),
            Shown: game => game.Get<InAppPurchasesSaver>().SaveData.ProposalsLaddersSave!.ProposalsLadders[0].LadderProposals[0]
                .IsGivenToPlayer,
            IsReplayed: false),
        ["a bundle paid in the store"] = new(new() { At = SortLevel(12) },
            Ready: game => game.Get<IIapStore>().InitiatePurchaseRequest("starter_bundle"),
            Win: game => Press(game, "store_sheet_buy"), Shown: game => game.Fired<ProductPurchased>().Count > 0, IsReplayed: false),
    };

    /// <summary>
    /// The cases go to the theories by name, which then appears in each test's title.
    /// </summary>
    public static TheoryData<string> Wins => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(Wins))]
    public void AQuitAtAnyWriteOfAWinKeepsAllOfItOrNoneAndAReplayPaysItOnce(string win)
    {
        var (whole, writes) = Probe(Cases[win]);
        // Covers the moment just before each write and the one just after. Writes in frames 5 and
        // 6 give 4, 5, 5, 6, and Distinct drops the repeated 5.
        foreach (var frames in writes.SelectMany(frame => new[] { frame - 1, frame }).Distinct())
        {
            // Each quit needs its own game, because the one before has already been restarted and
            // perhaps replayed.
            using var game = Begin(Cases[win], out var before);
            Cases[win].Win(game);
            game.Step(frames);
            game.Restart();
            Judge(game, Cases[win], before, whole, $"quit {frames} frames after the last move, {Told(writes)}");
        }
    }

    /// <summary>Kills the game in each frame that writes, after each file that the frame writes, and before the first.</summary>
    [Theory]
    [MemberData(nameof(Wins))]
    public void AKillAtAnyWriteOfAWinKeepsAllOfItOrNoneAndAReplayPaysItOnce(string win)
    {
        var (whole, writes) = Probe(Cases[win]);
        foreach (var frame in writes)
        {
            // Lets 0 files through, then 1, then 2, until a run in which no write was cut. A frame
            // that writes two files thus takes three runs, the last with both files complete, and
            // the number of files need not be known beforehand.
            for (var (files, isCut) = (0, true); isCut; files++)
            {
                using var game = Begin(Cases[win], out var before);
                Cases[win].Win(game);
                // Stops one frame short, so that the hold is in place when the writing frame runs.
                game.Step(frame - 1);
                game.HoldWrites(lettingFinish: files);
                game.Step();
                game.RestartAfterKill();
                isCut = game.IsWriteCut;
                var moment = $"killed in frame {frame} after the last move, when {files} files of it were written, {Told(writes)}";
                Judge(game, Cases[win], before, whole, moment);
            }
        }
    }

    private static string Told(List<int> writes) => $"the files were written in frames {string.Join(", ", writes)}";

    /// <summary>Plays the win through once: what it comes to, and the frames after its last move in which either file changed.</summary>
    private static (Holdings Whole, List<int> Writes) Probe(Case win)
    {
        using var game = Begin(win, out _);
        var files = new[] { "save.dat", "settings.json" }.Select(name => Path.Combine(game.Folder.Path, name)).ToList();
        // Reads both files anew at each call and throws if one is missing, so Ready has to leave
        // both on disk.
        byte[][] Written() => [.. files.Select(File.ReadAllBytes)];
        var writes = new List<int>();
        var written = Written();
        win.Win(game);
        // Frames count from 1, the first step after the last move, which is how the tests count
        // when they step to a write.
        for (var frame = 1; !win.Shown(game); frame++)
        {
            // Ends a case whose result does not come, instead of stepping for ever.
            Assert.True(frame < 600, "The result of the win never showed.");
            game.Step();
            // Waits for background work already started, so that a file is credited to the frame
            // that began writing it and not to a later one.
            Background.AwaitStarted();
            // Compared with the last content seen, so writing the same bytes again does not count
            // as a change.
            if (Written().Zip(written).All(pair => pair.First.SequenceEqual(pair.Second))) continue;
            written = Written();
            writes.Add(frame);
        }

        // Writes made after the result is shown are not among the frames returned.
        return (Holdings.Of(game), writes);
    }

    /// <summary>
    /// Takes the holdings after Ready and one more frame, so that "before" includes what Ready
    /// itself earned. The caller disposes of the game.
    /// </summary>
    private static TestGame Begin(Case win, out Holdings before)
    {
        var game = TestGame.Start(win.Setup);
        win.Ready(game);
        game.Step();
        before = Holdings.Of(game);
        return game;
    }

    /// <summary>
    /// Accepts the whole win at once and otherwise demands exactly the state before it. If a win
    /// adds 40 coins and a level, the coins without the level match neither value and fail. When
    /// nothing was kept, a repeatable case is played again in the same game and must come to the
    /// same whole, which would expose a part paid twice.
    /// </summary>
    private static void Judge(TestGame game, Case win, Holdings before, Holdings whole, string moment)
    {
        var after = Holdings.Of(game);
        if (after == whole) return;
        Assert.True(after == before, $"Half a win, {moment}:\nbefore {before}\nafter  {after}\nwhole  {whole}");
        if (!win.IsReplayed) return;

        win.Ready(game);
        win.Win(game);
        game.StepUntil(() => win.Shown(game), 10, "the result of the replayed win");
        Assert.True(Holdings.Of(game) == whole, $"The replay, {moment}, came to {Holdings.Of(game)}\nwhere the win was {whole}");
    }

    private static void PourAllButTheLast(TestGame game)
    {
        game.StepUntil(() => game.IsSortLevelUnderWay, 10, "the level to start");
        game.Step(2);
        // The tutorial's hand asks for this pour first. Solution is called after it, so the moves
        // below start from the bottles as they then stand.
        if (Scenes.Find<FirstChallengeLevelTutorialView>() is { Hand.IsRunning: true }) game.Pour(1, 0);
        game.Solution().SkipLast(1).ToList().ForEach(move => game.Pour(move.From, move.To));
    }

    /// <summary>Taps the winning pour, and lets no frame pass.</summary>
    private static void LastPour(TestGame game)
    {
        // Solves again from the present position; Single throws unless one pour is left, which
        // guards the work of Ready.
        var move = game.Solution().Single();
        game.TapBottle(move.From);
        game.TapBottle(move.To);
    }

    private static void OpenAChip(TestGame game)
    {
        // A piece takes a while to become tappable, so this waits for it. Single then insists that
        // there is no choice between pieces.
        game.StepUntil(() => Scenes.FindAll<Chip>().Exists(chip => chip.Interactive), 5, "a piece to open");
        game.TapOn(Scenes.FindAll<Chip>().Single(chip => chip.Interactive));
    }

    /// <summary>Waits until the button rests, and presses it in the next frame, which this lets not pass.</summary>
    private static void Press(TestGame game, Control button)
    {
        var at = Hands.PlaceOf(button);
        // The left side of the comparison is read before the assignment, so the place from the
        // last check is compared with the present one. A button at 100 and then at 96 is still
        // moving; at 96 twice, it rests.
        game.StepUntil(() => Hands.CanPress(button) && at == (at = Hands.PlaceOf(button)), 10, $"{button.Object} to rest");
        Pointer.Report(new PointerEvent(PointerPhase.Down, at));
        Pointer.Report(new PointerEvent(PointerPhase.Up, at));
    }

    private static void Press(TestGame game, string name)
    {
        // Waits by name first, as the button may not exist yet, and then leaves the waiting for it
        // to rest to the other overload.
        game.StepUntil(() => Hands.Pressable().Exists(button => button.Object.Name == name), 10, name);
        Press(game, Hands.Pressable().First(button => button.Object.Name == name));
    }

    private static Control RankClaim(TestGame game) => game.Window<GiftBoxWindow>().RankGiftBoxView.SimpleClaimButton.Button;

    /// <summary>
    /// At level 5 with the goal at 6, winning the level reaches the end of the stage.
    /// </summary>
    private static GameSetup AtStageEnd(params (string, string)[] overrides) =>
        new() { At = SortLevel(5), Overrides = overrides, Saves = [new SortStageProgressSave { CurrentGoal = 6, StagesStep = 5 }] };

    /// <summary>
    /// The wheel's outcome is forced by zeros for each sector before the wanted one and a 1 for it:
    /// sector 4 gives 0, 0, 0, 0, 1. This is set in Ready, on the game that will spin, before the
    /// button is pressed.
    /// </summary>
    private static Case Wheel(int sector) => new(
        new() { At = SortLevel(12), Overrides = [TestData.Patch("roulette_main_configs", "{}")], Services = """{ "NoAds": true }""" },
        Ready: game =>
        {
            game.Window<RouletteWindow>();
            game.Get<IRoulette>().CustomProbs = [.. Enumerable.Repeat(0f, sector), 1];
        },
        Win: game => Press(game, "roulette_spin"),
        Shown: game => game.Window<RouletteWindow>().GiftWindowElements.TakeGiftButton.Interactable, IsReplayed: false);

    /// <summary>A ladder that has just opened after a bundle.</summary>
    private static PurchasesSaveModel Ladder => new()
    {
        BundlesSaves = [new() { ProductId = "starter_bundle", StartDateTime = Opened, BundleStartCount = 1 }],
        ProposalsLaddersSave = new()
        {
            ProposalsLadders = [new() { LastActivationDateTime = Opened, IsFreshDeactivation = true, LadderProposals = [new()] }],
        },
    };

    /// <summary>
    /// Dated at the start of the test clock, so the ladder counts as just opened at launch.
    /// </summary>
    private static string Opened => SavedDate.Write(TestRuntime.StartOfTime);

    /// <summary>
    /// IsReplayed is turned off where running Ready again would not lead back to the same move; the
    /// boss case, for one, would win another level on the way and end beyond the whole.
    /// </summary>
    private sealed record Case(
        GameSetup Setup, Action<TestGame> Ready, Action<TestGame> Win, Func<TestGame, bool> Shown, bool IsReplayed = true);

    // Which picture comes next is settled on the next visit, from the finished ones, and the first visit lays out the pictures:
    // only the pieces opened count.
    private static IEnumerable<string> Pictures(TestGame game) =>
        (game.Get<JigsawSaver>().CurrentSave.GalleryState.PuzzlesModels ?? []).Where(picture => picture.OpenedChips.Count > 0)
            .Select(picture => $"{picture.Id}:{picture.OpenedChips.Count}{(picture.State == PuzzleState.Passed ? " passed" : "")}");

    /// <summary>What a win pays and moves on, as one value.</summary>
    private sealed record Holdings(
        int Coins, int Undos, int Bottles, string Hints, string Skins, string Levels, string Rank, string Stages, string Boss,
        string Challenges, string Gallery, string Offers)
    {
        /// <summary>
        /// Collections and save models are turned into text, because a record compares its members
        /// with Equals, and two lists with the same content would count as different. Something
        /// left out here goes unnoticed when half a win is kept, so a new kind of reward needs its
        /// place in this value.
        /// </summary>
        public static Holdings Of(TestGame game)
        {
            var levels = game.Get<LevelProvider>();
            var purchases = game.Get<InAppPurchasesSaver>().SaveData;
            return new(
                game.Coins,
                game.Get<IUndoSystem>().UndoCount,
                game.Get<IAdditionalBottleSystem>().AdditionalBottlesCount,
                $"{game.Get<ColorHintSaver>().GetAvailableFreeHints()} colour, {game.Get<IHintProvider>().HintCount} figures",
                string.Join(' ', game.Get<ShopItemSaver>().Save.BoughtItems),
                $"{levels.CurrentSortLevelNumber} {levels.CurrentUlvarLevelNumber} {levels.CurrentPalloxLevelNumber}",
                // The progress shown last is where the next result's bar starts, which every level's start moves on: not paid.
                JsonConvert.SerializeObject(game.Get<RankSaver>().Save with { PreviousRankProgress = 0 }),
                JsonConvert.SerializeObject(game.Get<SortStageProgressSaver>().Save),
                JsonConvert.SerializeObject(game.Get<BossLevelProvider>().Save),
                JsonConvert.SerializeObject(game.Get<ChallengesSaver>().Save.Challenges),
                $"{game.Get<IJigsawPuzzleChipProvider>().ChipsCount} chips, {game.Get<GiftBoxStatus>().GiftBoxes.Count} boxes, "
                + string.Join(' ', Pictures(game)),
                JsonConvert.SerializeObject(new
                {
                    Wheel = game.Get<RouletteSaver>().Save.UsedSpinsCounter,
                    purchases.ProposalsLaddersSave,
                    purchases.GrantedTransactions,
                }));
        }
    }
}
