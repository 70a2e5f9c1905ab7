/*
 * Runs a table of named click scenarios, each a pair of functions: one starts a game, the other
 * plays it and asserts. The table holds functions and not games, so nothing starts until the
 * theory picks a name; the names are also the test data, and the test looks its scenario up by
 * name and disposes of the game. A scenario usually counts events or goods after the burst, once
 * enough time has passed for a second effect to show. Names must differ, since a repeated key
 * would silently replace the earlier scenario.
 */
using static Zorvat.Tools.LimitPlay;
using static Zorvat.Tools.StoreHands;

namespace Zorvat.Tests.Journeys;

/// <summary>
/// A burst of clicks acts once, and only on what its first click was aimed at: a button takes no other press until what the
/// first one started is done, and the later clicks reach nothing that a window opened or closed by the first one covered or
/// revealed. Each burst is a hasty finger's on a busy machine: clicks 10 ms apart (or two 60 ms apart), stamped with the
/// moments they came, and handled in frames 50 ms long, so that the first click is handled a frame before the others.
/// </summary>
public sealed class BurstJourneys
{
    private static readonly Dictionary<string, Burst> Bursts = new()
    {
        ["restart, whose later clicks leave the new attempt's lesson"] = new(() => TestGame.Start(at: SortLevel(3)), game =>
        {
            game.Burst(game.WaitFor<RestartButton>());
            game.Advance(1);
            Assert.Single(game.Fired<LevelRestarted>());
            Assert.Equal(1, game.Levels.SortAttemptsCount);
            // The first click ends the lesson of the attempt that it restarts, and the new attempt's lesson stays.
            Assert.Equal((2, 1), (game.Fired<ColorHintTutorialStarted>().Count, game.Fired<ColorHintTutorialEnded>().Count));

            // A press after the burst is a press of its own.
            game.Tap(game.WaitFor<RestartButton>());
            game.Advance(1);
            Assert.Equal(2, game.Fired<LevelRestarted>().Count);
        }),
        ["the shop button, the shop's cross and the result's continue"] = new(() => TestGame.Start(at: SortLevel(12)), game =>
        {
            game.Settle();
            game.Burst("shop");
            game.Advance(1);
            Assert.Single(game.Fired<ShopOpened>());
            game.Advance(1);

            // The shop's cross lies over the shop button.
            game.Burst("close");
            game.Advance(1);
            Assert.Single(game.Fired<ShopClosed>());
            Assert.False(game.IsOpen<ShopWindow>());

            game.SolveLevel();
            game.Window<LevelCompletedWindow>();
            game.Burst("continue");
            game.WaitForLevel();
            game.Advance(1);
            Assert.Single(game.Fired<LevelCompleted>());
            Assert.Equal(13, game.Levels.CurrentLevelNumber);
        }),
        ["the pause window's language link"] = new(() => TestGame.Start(at: SortLevel(12)), game =>
        {
            game.Tap<PauseButton>();
            game.Burst("language");
            game.Advance(1);
            Assert.True(game.IsOpen<LanguageWindow>());
        }),
        ["the home screen's settings gear, and its shade a moment later"] = new(() => TestGame.Start(at: SortLevel(12)), game =>
        {
            game.GoHome();
            game.Settle();
            // The place is noted while the gear is still in view, because the later press is aimed
            // at the same spot once the window covers it.
            var gear = Hands.PlaceOf(Hands.Pressable().First(button => button.Object.Name == "settings"));
            game.Burst("settings");
            game.Advance(1);
            Assert.True(game.IsOpen<SettingsWindow>());

            // The window closes when its shade is pressed, and a deliberate press there does so.
            game.Advance(0.3f);
            // The same spot now belongs to the shade. That this press closes the window shows that
            // the burst's later clicks could have closed it too, had they been let through.
            game.TapAt(gear);
            game.Advance(1);
            Assert.False(game.IsOpen<SettingsWindow>());
        }),
        ["the extra coins' claim"] = new(() => ExtraCoinsJourneys.Win(26, out _), game =>
        {
            // The level's 25 coins are paid; the claim makes them 75.
            var coins = game.Coins;
            // The 25 are already in the balance read above, so the step from 25 to 75 shows as 50
            // more.
            game.Burst(game.WaitFor<FixedAdditionalLevelRewardButton>());
            game.WatchAd();
            game.WaitForLevel();
            game.Advance(1);
            Assert.Equal(coins + 50, game.Coins);
            Assert.Single(game.Fired<AdditionalCoinsOfferAccepted>());
        }),
        ["the offered challenge's play"] = new(
            () => TestGame.Start(SortLevel(17), TinyLevels([17, 18]), Shipped("challenges_levels")), game =>
            {
                game.SolveLevel();
                game.Window<LevelCompletedWindow>();
                game.Tap("continue");
                game.Window<ChallengeUnlockedWindow>();
                game.Burst("play");
                game.Advance(2);
                Assert.Single(game.Fired<ChallengeSelected>());
                Assert.Single(game.Fired<ChallengeLevelStarted>());
            }),
        ["the boss offer's pass"] = new(() => BossJourneys.AtOffer(), game =>
        {
            var starts = game.Fired<LevelStarting>().Count;
            game.Burst("boss_offer_pass");
            game.WaitForLevel();
            game.Advance(1);
            Assert.Equal((12, starts + 1), (game.Levels.CurrentLevelNumber, game.Fired<LevelStarting>().Count));
        }),
        ["the no-ads offer and the store's sheet"] = new(
            () => TestGame.Start(SortLevel(26), ShippedNoAdsOffer, TestData.Patch("interstitial", "{}")), game =>
            {
                game.Window<NoAdsOfferWindow>();
                game.Settle(1);
                game.Burst(game.WaitFor<RemoveAdsButton>());
                game.Burst("store_sheet_buy");
                // The purchase arrives some frames after the press. The two seconds after it give
                // a second purchase time to appear before the Single.
                game.StepUntil(() => game.Fired<ProductPurchased>().Count > 0);
                game.Advance(2);
                Assert.Single(game.Fired<ProductPurchased>());
                Assert.Single(game.Fired<NoAdsOfferClosed>());
            }),
        ["a box's open and claim"] = new(
            () => TestGame.Start(new GameSetup
            {
                At = SortLevel(5),
                Saves = [GiftBoxJourneys.StageEndingAt(5)],
                Overrides = GiftBoxJourneys.TwoPursesOfForty,
            }), game =>
            {
                // Read before the level is won. Two purses of forty make the 80 expected below,
                // and two ClaimGift events mean that each gift was claimed once despite the two
                // bursts.
                var coins = game.Coins;
                game.SolveLevel();
                game.Window<GiftBoxWindow>();
                game.Burst("gift_open");
                game.Burst("shop_claim");
                game.WaitForSignal<LevelStarted>();
                game.Advance(1);
                Assert.Equal([GiftType.Money, GiftType.Money], game.Fired<ClaimGift>().Select(claim => claim.Gift));
                Assert.Equal((6, coins + 80), (game.Levels.CurrentLevelNumber, game.Coins));
            }),
        ["the shop's random buy"] = new(() => ShopJourneys.Start(coins: 2 * ShopJourneys.Price), game =>
        {
            game.OpenShop();
            game.Burst("shop_random");
            game.Advance(2);
            Assert.Single(game.Fired<OpenClaimWindow>());
            Assert.Equal(ShopJourneys.Price, game.Coins);
        }),
        ["the shop's free coins"] = new(() => ShopJourneys.Start(level: 12), game =>
        {
            game.OpenShop();
            game.Burst("shop_coins");
            game.WatchAd();
            game.Advance(2);
            Assert.False(game.IsAdShowing);
            // The whole balance and not a difference: one ad's 50 coins on top of nothing.
            Assert.Equal(50, game.Coins);
        }),
        ["the collect of the shop's free coins, over the random buy"] = CollectOverRandomBuy(clicks: 3, apart: 0.01),
        ["four clicks 90 ms apart on the collect of the shop's free coins"] = CollectOverRandomBuy(clicks: 4, apart: 0.09),
        ["six clicks 60 ms apart on restart"] = new(() => TestGame.Start(at: SortLevel(3)), game =>
        {
            // Five gaps of 60 ms put the last click 300 ms after the first, so the burst stretches
            // over about six frames of 50 ms.
            game.Burst(game.WaitFor<RestartButton>(), clicks: 6, apart: 0.06);
            game.Advance(1);
            Assert.Single(game.Fired<LevelRestarted>());
            Assert.Equal((2, 1), (game.Fired<ColorHintTutorialStarted>().Count, game.Fired<ColorHintTutorialEnded>().Count));
        }),
        ["two clicks on the collect of the time's revive, over undo"] = new(
            () => TestGame.Start(SortLevel(12), TinyLevels([12], seconds: 6)), game =>
            {
                // The move gives undo something to take back, so a click that falls through to it
                // would be seen as UndoUsed. The level then fails when its six seconds are up.
                game.WasteMoves(1);
                game.Window<LevelFailedWindow>();
                game.Tap("revive_more_time");
                // 60 ms is longer than a frame of 50 ms, so the second click is handled in a later
                // frame than the first, when the ad may already have gone.
                game.Burst(game.WaitFor<FullScreenAdView>().Ending, clicks: 2, apart: 0.06);
                game.Advance(2);
                Assert.Single(game.Fired<ReviveUsed>());
                Assert.Empty(game.Fired<UndoUsed>());
            }),
        ["the collect of the gallery's free piece"] = new(() => GalleryJourneys.Visit(new GameSetup()), game =>
        {
            game.Tap<FreeChipButton>();
            game.Burst(game.WaitFor<FullScreenAdView>().Ending);
            game.Advance(1.5f);
            Assert.False(game.IsAdShowing);
            Assert.Equal(1, game.Get<IJigsawPuzzleChipProvider>().ChipsCount);
        }),
        ["the ladder's free step"] = new(() => LadderJourneys.StartWithLadder(SystemLanguage.English), game =>
        {
            var goods = game.Goods;
            game.Burst(LadderJourneys.Steps(game)[0].GetProposalButton);
            game.Advance(2);
            Assert.Single(game.Fired<ProposalsLadderRewardCollected>());
            Assert.NotEqual(goods, game.Goods);
            // The burst was aimed at a free step, so no ad may be open after it.
            Assert.False(game.IsAdShowing);
        }),
        ["the colour hint"] = new(
            () => TestGame.Start(new GameSetup
            {
                At = SortLevel(12),
                Saves = [new ColorHintSave { AvailableFreeHints = 2 }],
                Overrides = [TestData.Patch("colorHint", """{ "FreeAmount": 0 }""")],
            }), game =>
            {
                // The save holds two free hints and the settings add none. One press leaves one; a
                // second press getting through would leave none or open another window.
                game.Burst(game.WaitFor<ColorHintView>());
                game.Window<ColorHintWindow>();
                game.Settle();
                Assert.Single(game.Windows, window => window is ColorHintWindow);
                Assert.Equal(1, game.Get<IColorHintSystem>().FreeHintsCount);
            }),
    };

    /// <summary>
    /// Built from the table's keys, so a scenario added there is run without any change here.
    /// </summary>
    public static TheoryData<string> Cases => [.. Bursts.Keys];

    // A burst goes on while each click comes soon after the one before, however long the burst lasts in all.
    private static Burst CollectOverRandomBuy(int clicks, double apart) => new(
        () => ShopJourneys.Start(level: 12, coins: ShopJourneys.Price), game =>
        {
            game.OpenShop();
            game.Tap("shop_coins");
            var collect = game.WaitFor<FullScreenAdView>().Ending;
            // The place is taken before the burst, because the button goes away with the ad.
            var place = Hands.PlaceOf(collect);
            game.Burst(collect, clicks, apart);
            // Both conditions are needed: the ad has closed and its 50 coins have been paid. Only
            // then is the random buy uncovered and the check for a stray purchase worth making.
            game.StepUntil(() => !game.IsAdShowing && game.Coins == ShopJourneys.Price + 50);
            game.Advance(1);
            Assert.Empty(game.Fired<ShopItemBought>());

            // A deliberate press where the ad's button was buys.
            game.Advance(0.3f);
            // That this press buys proves the collect button did lie over the random buy. Without
            // it, the empty list above could merely mean that the clicks had nothing beneath them.
            game.TapAt(place);
            game.Advance(1);
            Assert.Single(game.Fired<ShopItemBought>());
        });

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_burst_acts_once_and_only_on_what_its_first_click_was_aimed_at(string on)
    {
        var burst = Bursts[on];
        using var game = burst.Start();
        burst.Act(game);
    }

    /// <summary>
    /// Start hands over a new game that the caller must dispose of; Act plays it, holds the
    /// assertions and leaves it open.
    /// </summary>
    private sealed record Burst(Func<TestGame> Start, Action<TestGame> Act);
}
