/*
 * Checks that whatever a player earns is still there when the game is killed one frame after it is
 * shown. Grants holds the ways of earning: a setup, an optional Ready that leads up to the reward,
 * and an Earn that brings it. The main test runs Ready, takes a Holdings snapshot, runs Earn,
 * steps until the snapshot differs, lets one more frame pass and kills the game; the next run must
 * hold the same. A second test forbids background writes to finish and relies on what the pause
 * saves.
 */
using static Zorvat.Tools.GameSetup;
using static Zorvat.Tools.LimitPlay;
using static Zorvat.Tools.StoreHands;

namespace Zorvat.Tests.Journeys;

public sealed class KillJourneys
{
    /// <summary>
    /// Lists one kind of gift per source, undos for a rank and coins for a stage. The chance of a
    /// second element is left as it is, which does no harm because the tests compare snapshots and
    /// expect no fixed amount.
    /// </summary>
    private static readonly (string, string)[] PursesAndUndos =
    [
        TestData.Config("giftbox_system", """{ "GiftChances": { "SortUndo": 1 }, "StageGoalGiftChances": { "Money": 1 } }"""),
        TestData.Config("giftbox_money", """{ "MinAmount": 40, "MaxAmount": 40 }"""),
    ];

    private static readonly RankSave AlmostRankTwo =
        new() { CurrentRankLevel = 1, CurrentRankProgress = 99, CurrentRankProgressGoal = 100 };

    /// <summary>
    /// The keys are also the names of the theory's cases, so an entry added here is tested with no
    /// further step. What an entry earns must show in Holdings within a second after Earn, and
    /// anything gained on the way belongs in Ready, or the test would take it for the reward.
    /// </summary>
    private static readonly Dictionary<string, Grant> Grants = new()
    {
        ["coins for an ad when short of coins"] = new(At(12), Earn: game =>
        {
            game.Fire<NotEnoughCoins>();
            game.Tap(game.Window<NotEnoughCoinsWindow>().Button);
            game.WatchAd();
        }),
        ["coins of the idle break"] = new(At(5, IdleBreak("Coins")), Earn: game =>
        {
            // The break for coins opens a window before its ad, while the one for colour hints
            // goes straight to the ad and so has no window to wait for.
            game.Window<AdBreakWindow>();
            game.WatchAd();
        }),
        ["colour hints of the idle break"] = new(At(5, IdleBreak("ColorHint")), Earn: game => game.WatchAd()),
        ["coins of the app-open break"] = new(
            At(5, TestData.Patch("app_open_interstitial", """{ "MinLevel": 5, "AppBackgroundMinTime": 2 }""")), Earn: game =>
            {
                // The using resumes the game after ten seconds away, well over the two that the
                // patched config asks for, and that return brings the break.
                using (game.Runtime.Suspend()) game.Skip(TimeSpan.FromSeconds(10));
                game.Window<AdBreakWindow>();
                game.WatchAd();
            }),
        ["coins of a won level"] = new(At(12, TinyLevels([12])), Earn: Win),
        ["extra coins after a level"] = new(At(26, TinyLevels([26]), Shipped("sort_additional_coins_reward")), Ready: Win, Earn: game =>
        {
            game.Tap<FixedAdditionalLevelRewardButton>();
            game.WatchAd();
        }),
        ["the boss's coins and boosters"] = new(SecondBoss, Ready: PlayBoss, Earn: WinBoss),
        ["extra coins after a boss"] = new(SecondBoss, Ready: game =>
        {
            // The boss is both played and won in Ready, so its own coins and boosters are already
            // in the first snapshot and only the extra coins count as earned.
            PlayBoss(game);
            WinBoss(game);
        }, Earn: game =>
        {
            game.Tap<FixedAdditionalLevelRewardButton>();
            game.WatchAd();
        }),
        ["a stage box on show"] = new(AtStageEnd(PursesAndUndos),
            Earn: game => BoxOnShow(game, () => Hands.Pressable().Exists(button => button.Object.Name == "gift_open"))),
        ["a rank box on show"] = new(At(10, PursesAndUndos) with { Saves = [AlmostRankTwo] },
            Earn: game => BoxOnShow(game, () => Hands.CanPress(game.Window<GiftBoxWindow>().RankGiftBoxView.SimpleClaimButton.Button))),
        ["a stage box's coins"] = new(AtStageEnd(PursesAndUndos), Ready: WinToBoxes, Earn: game =>
        {
            // A stage box has to be opened before it can be claimed, unlike the rank box below,
            // whose claim button is pressed straight away.
            game.Tap("gift_open");
            game.Tap("shop_claim");
        }),
        ["a stage box's pieces"] = new(
            AtStageEnd(TestData.Config("giftbox_system", """{ "StageGoalGiftChances": { "JigsawPuzzle": 1 } }""")), Ready: WinToBoxes,
            Earn: game =>
            {
                game.Tap("gift_open");
                game.DoubleClick("gift_to_gallery");
            }),
        ["a rank box's undos"] = new(
            At(10, PursesAndUndos) with { Saves = [AlmostRankTwo] },
            Ready: WinToBoxes, Earn: game => game.Tap(game.Window<GiftBoxWindow>().RankGiftBoxView.SimpleClaimButton.Button)),
        ["a bottle offered after a level, for an ad"] = new(At(11, TestData.Patch("rank_system", """{ "IsEnabled": false }""")),
            Ready: game => game.SolveLevel(), Earn: game =>
            {
                game.Tap("shop_get_skin");
                game.WatchAd();
            }),
        ["the wheel's coins"] = Wheel(sector: 0),
        ["the wheel's undos"] = Wheel(sector: 1),
        ["the wheel's balls"] = Wheel(sector: 2),
        ["the wheel's extra bottle"] = Wheel(sector: 4),
        ["the wheel's background"] = Wheel(sector: 7),
        ["undos for an ad"] = new(At(12, SortPlay.LevelOf(12, "0101 1010 ....")) with { Settings = [("StoredUndoCount", 0)] },
            Ready: game => game.Pour(0, 2), Earn: game =>
            {
                // With no undos in store and one pour made in Ready, the tap has a move to take
                // back but nothing to pay with, and so leads to an ad.
                game.Tap<UndoView>();
                game.WatchAd();
            }),
        ["a piece of the gallery for an ad"] = new(At(12), Ready: game =>
        {
            game.GoHome();
            game.ChooseAtHome("gallery");
            game.WaitForSignal<JigsawPuzzlesSpawned>();
        }, Earn: game =>
        {
            game.Tap<FreeChipButton>();
            game.WatchAd();
        }),
        ["balls bought with coins"] = new(At(9) with { Saves = [new WalletSave { Accounts = [new("Coin", 250, 0)] }] },
            Ready: game => game.OpenShop(), Earn: game => game.Tap("shop_random")),
        ["coins of the shop for an ad"] = new(At(9), Ready: game => game.OpenShop(), Earn: game =>
        {
            game.Tap("shop_coins");
            game.WatchAd();
        }),
        ["a bottle of the shop for an ad"] = new(At(12), Ready: game =>
        {
            game.OpenShop();
            game.ChooseTab(ShopGroup.Bottle);
        }, Earn: game =>
        {
            game.Tap("shop_get");
            game.WatchAd();
        }),
        ["a free step of the ladder"] = new(At(36, ShippedLadder) with { Saves = [new GameParametersSave { NoAdsOfferCount = 1 }, Ladder] },
            Ready: game =>
            {
                // The ladder opens by itself from the seeded saves; its first step is tapped only
                // after it has had time to appear.
                game.Window<ProposalsLadderWindow>();
                game.Advance(1.5f);
            },
            Earn: game => game.Tap(Scenes.FindAll<LadderProposalView>()[0].GetProposalButton)),
        ["a bundle paid in the store"] = new(At(12), Earn: game => Buy(game, "starter_bundle")),
        ["no ads paid in the store"] = new(At(12), Earn: game => Buy(game, "no_ads")),
    };

    /// <summary>
    /// Passes names and not the entries themselves: Grant is private and cannot stand in a public
    /// signature, and a name is readable in the test results.
    /// </summary>
    public static TheoryData<string> Earnings => [.. Grants.Keys];

    [Theory]
    [MemberData(nameof(Earnings))]
    public void WhatIsEarnedSurvivesAKillOneFrameAfterItIsShown(string grant)
    {
        // The parts come in the order of the record, with Earn before Ready, although Ready runs
        // first. It is null where the journey can earn from the start.
        var (setup, earn, ready) = Grants[grant];
        using var game = TestGame.Start(setup);
        ready?.Invoke(game);
        var before = Holdings.Of(game);

        earn(game);
        // Holdings are records and compare by value, so this stops at the first frame in which any
        // part has changed.
        game.StepUntil(() => Holdings.Of(game) != before, seconds: 1, what: "what is shown to be granted");
        var shown = Holdings.Of(game);
        // This one frame is all the time that the game gets to put the reward into its save before
        // the kill.
        game.Step();
        game.RestartAfterKill();

        Assert.Equal(shown, Holdings.Of(game));
    }

    [Fact]
    public void AKillWhilePausedFindsBothFilesWritten()
    {
        var (setup, earn, ready) = Grants["a rank box's undos"];
        using var game = TestGame.Start(setup);
        ready?.Invoke(game);
        var before = Holdings.Of(game);

        // No write handed to the writer finishes: what the pause wrote is all there is.
        game.HoldWrites(lettingFinish: 0);
        earn(game);
        game.StepUntil(() => Holdings.Of(game) != before, seconds: 1, what: "what is shown to be granted");
        var shown = Holdings.Of(game);
        // The result is not disposed, so the game is never resumed: the kill finds it still
        // paused, with just what the pause itself wrote.
        game.Runtime.Suspend();
        game.RestartAfterKill();

        Assert.Equal(shown, Holdings.Of(game));
    }

    private static GameSetup At(int level, params (string, string)[] overrides) => new() { At = SortLevel(level), Overrides = overrides };

    /// <summary>
    /// The goal of 6 belongs to level 5, since a stage ends when the win brings the player to the
    /// goal; the two numbers must change together.
    /// </summary>
    private static GameSetup AtStageEnd(params (string, string)[] overrides) =>
        At(5, overrides) with { Saves = [new SortStageProgressSave { CurrentGoal = 6, StagesStep = 5 }] };

    /// <summary>
    /// The break waits for level 5, the level at which its journeys start, and for three idle
    /// seconds, so it comes soon without a tap.
    /// </summary>
    private static (string, string) IdleBreak(string reward) => TestData.Patch("idle_ad_config",
        $$"""{ "MinLevel": 5, "IdleAdTimerAndroid": 3, "CooldownSeconds": 30, "UseAppOpenAds": false, "RewardType": "{{reward}}" }""");

    private static void Win(TestGame game)
    {
        game.SolveLevel();
        game.Window<LevelCompletedWindow>();
    }

    /// <summary>
    /// Differs from Win in the window that it waits for: where a box is due, the gift box window is
    /// the one to expect after the level.
    /// </summary>
    private static void WinToBoxes(TestGame game)
    {
        game.SolveLevel();
        game.Window<GiftBoxWindow>();
    }

    /// <summary>The second boss, which offers extra coins for an ad, follows level 12.</summary>
    private static GameSetup SecondBoss =>
        At(12, TinyLevels([12]), TestData.Patch("boss_level_setup", """{ "FirstAppearanceLevel": 12, "LevelsGap": 1 }""")) with
        {
            Settings = [("isBossTutorialShown", true)],
        };

    /// <summary>
    /// The ordinary level 12 has to be passed first, as the boss comes after it. Settling then
    /// keeps late changes of that win out of the snapshot taken next.
    /// </summary>
    private static void PlayBoss(TestGame game)
    {
        game.PassLevel();
        game.Tap("play");
        game.Window<BossProgressWindow>();
        game.Settle();
    }

    private static void WinBoss(TestGame game)
    {
        game.SolveLevel();
        game.Window<BossLevelCompletedWindow>();
    }

    /// <summary>
    /// Here the box itself is what is earned: the snapshot changes through its count of boxes, and
    /// after a kill the unanswered box must still be there.
    /// </summary>
    private static void BoxOnShow(TestGame game, Func<bool> isShown)
    {
        WinToBoxes(game);
        game.StepUntil(isShown);

        // A box that shows is still held: it leaves the list only once it is answered.
        Assert.NotEmpty(game.Get<GiftBoxStatus>().GiftBoxes);
    }

    private static void Buy(TestGame game, string product)
    {
        game.Get<IIapStore>().InitiatePurchaseRequest(product);
        game.PayInStore();
    }

    private static Grant Wheel(int sector) => new(
        At(12, TestData.Patch("roulette_main_configs", "{}")) with { Services = """{ "NoAds": true }""" },
        Ready: game =>
        {
            game.Window<RouletteWindow>();
            // Gives every sector before the wanted one a chance of 0 and that one a chance of 1:
            // sector 2 becomes 0, 0, 1, and sector 0 just 1. It is set once the window is open and
            // before the spin.
            game.Get<IRoulette>().CustomProbs = [.. Enumerable.Repeat(0f, sector), 1];
        },
        Earn: game =>
        {
            game.Tap("roulette_spin");
            // Stops as soon as the gift could be taken and does not take it, so the reward must be
            // granted by the time it is shown and not by that button.
            game.StepUntil(() => game.Window<RouletteWindow>().GiftWindowElements.TakeGiftButton.Interactable);
        });

    /// <summary>
    /// The start of the game's own time in the saved form; used for bundle and ladder alike, it
    /// makes both look as if opened at the moment the journey begins.
    /// </summary>
    private static string Opened => SavedDate.Write(TestRuntime.StartOfTime);

    /// <summary>A ladder that has just opened after a bundle.</summary>
    private static PurchasesSaveModel Ladder => new()
    {
        BundlesSaves = [new() { ProductId = "starter_bundle", StartDateTime = Opened, BundleStartCount = 1 }],
        ProposalsLaddersSave = new()
        {
            ProposalsLadders = [new() { LastActivationDateTime = Opened, IsFreshDeactivation = true, LadderProposals = [new()] }],
        },
    };

    /// <summary>How a journey comes by something: what it does first, which earns nothing, and then what earns and shows it.</summary>
    private sealed record Grant(GameSetup Setup, Action<TestGame> Earn, Action<TestGame>? Ready = null);

    /// <summary>Everything that a player can earn, as one value.</summary>
    private sealed record Holdings(
        int Coins, int Undos, int Bottles, int ColourHints, int FigureHints, int Chips, string Skins, bool NoAds, int Level, int Boxes)
    {
        /// <summary>
        /// Five counts in a row are plain ints, so two swapped here would still compile; keep them
        /// in the order of the record. The skins are joined into one string because a list would
        /// compare by reference and differ at every snapshot. A new kind of reward needs a part
        /// here, or its loss would go unseen.
        /// </summary>
        public static Holdings Of(TestGame game) => new(
            game.Coins,
            game.Get<IUndoSystem>().UndoCount,
            game.Get<IAdditionalBottleSystem>().AdditionalBottlesCount,
            game.Get<ColorHintSaver>().GetAvailableFreeHints(),
            game.Get<IHintProvider>().HintCount,
            game.Get<IJigsawPuzzleChipProvider>().ChipsCount,
            string.Join(' ', game.Get<ShopItemSaver>().Save.BoughtItems),
            game.AreAdsRemoved,
            game.Get<LevelProvider>().CurrentSortLevelNumber,
            game.Get<GiftBoxStatus>().GiftBoxes.Count);
    }
}
