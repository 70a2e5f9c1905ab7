/*
 * Buys products in a simulated store and checks what the player holds afterwards, mostly across a
 * restart, since a purchase has to outlive the process. A test requests a product through a button
 * or through IIapStore, then pays or cancels on the store's sheet, or plants a receipt to begin
 * from a payment already made. Totals are compared with those noted before the purchase, which
 * exposes a grant that is missing or doubled. The last test breaks the store itself and mends it
 * while the game runs.
 */
using static Zorvat.Tools.StoreHands;

namespace Zorvat.Tests.Journeys;

public sealed class StoreJourneys
{
    [Fact]
    public void Buying_no_ads_removes_all_but_rewarded_ads_for_good_and_cancelling_does_not()
    {
        // The idle timer is patched to 3 so that the 10 which the helper below advances is enough
        // for an idle ad to appear if ads were still on.
        using var game = TestGame.Start(SortLevel(26), ShippedNoAdsOffer,
            TestData.Patch("interstitial", "{}"), TestData.Patch("idle_ad_config", """{ "IdleAdTimerAndroid": 3 }"""));
        var window = game.Window<NoAdsOfferWindow>();
        game.Settle(1);
        game.Shoot("no_ads_offer");
        Assert.Contains("$4.99", game.Texts);
        Assert.Single(game.Fired<NoAdsOfferOpened>());

        game.Tap<RemoveAdsButton>();
        game.Tap("store_sheet_cancel");
        // The list pattern matches just one failure with this reason; a second failure signal
        // would keep the wait from ending.
        game.StepUntil(() => game.Fired<ProductPurchaseFailed>() is [{ PurchaseFailureReason: "UserCancelled" }]);
        Assert.True(game.Get<IAdvertiser>().IsBannerVisible);

        game.Tap<RemoveAdsButton>();
        game.PayInStore();
        game.StepUntil(() => window.IsDestroyed);
        Assert.True(Assert.Single(game.Fired<NoAdsOfferClosed>()).IsOfferUsed);
        AssertOnlyRewardedAdsAreLeft();

        game.Restart();
        Assert.Equal(new NoAdsCheck(true, 1, "Initialized"), Assert.Single(game.Fired<NoAdsCheck>()));
        AssertOnlyRewardedAdsAreLeft();

        // Runs once after the purchase and once after the restart, and looks the advertiser up on
        // each call instead of keeping it across the restart.
        void AssertOnlyRewardedAdsAreLeft()
        {
            var ads = game.Get<IAdvertiser>();
            game.Advance(10);
            Assert.False(ads.IsBannerVisible || game.IsOpen<AdBreakWindow>() || game.IsAdShowing);
            Assert.Equal(AdWatchResult.Disabled, game.Await(ads.ShowNonCappedInterstitialAd("LevelCompleted")));
            // The ad is requested first, watched next and awaited last; awaiting it straight away
            // would wait for a viewing that had not happened yet.
            var rewarded = ads.ShowRewardedAd("SortUndo");
            game.WatchAd();
            Assert.True(game.Await(rewarded).IsWatched());
        }
    }

    [Fact]
    public void Every_third_showing_sells_no_ads_at_the_discount()
    {
        // Two showings are already in the save, so the one at this start is the third.
        using var game = TestGame.Start(new GameSetup
        {
            At = SortLevel(26),
            Saves = [new GameParametersSave { NoAdsOfferCount = 2 }],
            Overrides = [ShippedNoAdsOffer, TestData.Patch("product_bundles_offers", "{}")],
            Language = SystemLanguage.Russian,
        });
        game.Window<NoAdsOfferWindow>();
        game.Settle(1);
        game.Shoot("no_ads_discount_ru");
        // The first set must be contained in the second, so other texts on screen do no harm. The
        // badge follows from the prices: (4.99 - 2.99) / 4.99 is about 40 percent.
        Assert.Superset(new HashSet<string> { "$4.99", "$2.99", "-40%" }, game.Texts.ToHashSet());

        game.Dismiss<NoAdsOfferWindow>();
        game.Tap<OpenShopButton>();
        var banner = game.WaitFor<NoAdsBanner>();
        game.Advance(1);
        game.Shoot("no_ads_banner_ru");
        game.Tap<RemoveAdsButton>();
        game.PayInStore();
        // The banner has to drop its offer at once, before the restart that checks the purchase
        // itself.
        Assert.False(banner.RemoveAdsBlock.Object.IsActive);
        game.Restart();

        Assert.True(game.Get<IIapStore>().IsProductOwned("no_ads_discount"));
        Assert.True(game.AreAdsRemoved);
    }

    [Theory]
    [InlineData("starter_bundle", 1000, 10, 4)]
    [InlineData("no_ads_mega_bundle", 3000, 30, 12)]
    [InlineData("ladder_treasure", 1200, 10, 4)]
    public void What_was_paid_for_is_granted_once_wherever_the_game_is_closed(string id, int coins, int undos, int bottles)
    {
        using var game = TestGame.Start(SortLevel(12));
        // Both totals are fixed here and not recomputed, so the second receipt below must leave
        // the goods at the same sum as the first.
        var before = game.Goods;
        var after = (before.Item1 + coins, before.Item2 + undos, before.Item3 + bottles);

        // Closed with the sheet open.
        game.Get<IIapStore>().InitiatePurchaseRequest(id);
        game.Advance(1);
        Assert.Equal(before, GoodsAfterRestart());

        // Closed between the payment and the grant.
        game.PlantReceipt(id);
        Assert.Equal(after, GoodsAfterRestart());

        // Closed between the grant and its confirmation.
        game.PlantReceipt(id);
        Assert.Equal(after, GoodsAfterRestart());
        // With the goods right, the purchase must also be closed, or the next start would have it
        // to deal with again.
        Assert.False(game.Get<IIapStore>().IsPurchasePending(id));
        // Of the three products, the mega bundle alone carries "no_ads" in its id and removes the
        // ads.
        Assert.Equal(id.Contains("no_ads"), game.AreAdsRemoved);

        (int, int, int) GoodsAfterRestart()
        {
            game.Restart();
            game.Advance(1);
            return game.Goods;
        }
    }

    /// <summary>A file is refused by its temporary files: the settings' backup, which a start reads in the file's place, too.</summary>
    [Theory]
    [InlineData("save.dat.tmp")]
    [InlineData("settings.json.tmp", "settings.json.bak.tmp")]
    public void A_purchase_that_reached_only_one_of_the_two_files_stays_pending_and_is_completed_later(params string[] refusing)
    {
        using var game = TestGame.Start(SortLevel(12));
        game.Restart();
        var (coins, undos, bottles) = game.Goods;
        // A directory that bears a temporary file's name makes creating that file fail, which
        // stops the write. ToList matters, because a lazy Select would create no directory before
        // the payment.
        var blockers = refusing.Select(file => Directory.CreateDirectory(game.Folder.File(file))).ToList();
        game.Get<IIapStore>().InitiatePurchaseRequest("starter_bundle");
        game.PayInStore();
        // While the blockers stand, the goods are there but the purchase remains pending. Once
        // they are gone, another restart closes it with the goods unchanged, so the total is one
        // bundle and not two.
        AssertGrantedOnceAfterRestart(isPending: true);
        blockers.ForEach(blocker => blocker.Delete());
        AssertGrantedOnceAfterRestart(isPending: false);

        void AssertGrantedOnceAfterRestart(bool isPending)
        {
            game.Restart();
            game.Advance(1);
            // Errors from the refused writes are taken out here without being judged.
            game.TakeErrors();
            Assert.Equal(isPending, game.Get<IIapStore>().IsPurchasePending("starter_bundle"));
            Assert.Equal((coins + 1000, undos + 10, bottles + 4), game.Goods);
        }
    }

    [Fact]
    public void A_bundle_is_not_granted_again_after_a_listener_failed_or_when_it_is_owned()
    {
        using var game = TestGame.Start(SortLevel(12));
        var (store, coins) = (game.Get<IIapStore>(), game.Coins);
        // This listener throws in the middle of the purchase signal; the error is expected once,
        // and the grant must hold regardless.
        game.Get<SignalBus>().Subscribe<ProductPurchased>(() => throw new InvalidOperationException());
        store.InitiatePurchaseRequest("no_ads_mega_bundle");
        game.PayInStore();
        Assert.Single(game.TakeErrors());
        // The product is owned by now, so nothing is paid this time. A second grant would show as
        // 6000 coins above the start instead of 3000.
        store.InitiatePurchaseRequest("no_ads_mega_bundle");
        game.Advance(2);
        Assert.Equal(coins + 3000, game.Coins);
    }

    [Fact]
    public void A_broken_store_is_tried_five_times_without_spinning_and_starts_when_it_is_mended()
    {
        using var game = TestGame.Start(new GameSetup { At = SortLevel(12), Services = """{ "StoreFault": "FailsToStart" }""" });
        // Time for the retries to run out: exactly five failures may be on record, so endless
        // retrying would fail the count.
        game.Advance(20);
        Assert.Equal(5, game.Fired<IapStoreInitComplete>().Count(outcome => !outcome.IsSuccessful));
        Assert.False(game.Get<IIapStore>().InitiatePurchaseRequest("no_ads"));
        Assert.All(game.TakeErrors(), error => Assert.StartsWith("[IAP] ", error.Message));

        game.Services = "{}";
        // Mending the service is not enough by itself; this signal sets off the new attempt.
        game.Fire<GameVersionCheckPassed>();
        Assert.True(game.WaitForSignal<IapStoreInitComplete>().IsSuccessful);
        // The order of the products counts as well as their ids.
        Assert.Equal(["no_ads", "starter_bundle", "booster_bundle", "no_ads_mega_bundle", "ladder_treasure"],
            game.Get<IapItemsProvider>().IapProducts.Select(product => product.Id));
    }
}
