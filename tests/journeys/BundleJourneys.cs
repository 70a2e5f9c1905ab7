/*
 * Plays timed bundle offers through their whole life: start, countdown, repeat, purchase and
 * expiry, including restarts with the clock moved either way. ShowBundle is the usual way in: it
 * has StartNextLevel wait for the bundles controller and fire a level start if no offer has begun,
 * then waits for the offer window. Other tests seed saves or override the offers' settings to
 * begin further on. An offer lasts 48 hours, and the expected timer texts and reminder times are
 * worked out from that.
 */
using System.Text.RegularExpressions;
using static Zorvat.Tools.StoreHands;

namespace Zorvat.Tests.Journeys;

public sealed class BundleJourneys
{
    private const string LongAgo = "01/01/2030 10:00:00";
    /// <summary>
    /// Ten years are 3652 days, ten times 365 and two leap days.
    /// </summary>
    private static readonly TimeSpan Year = TimeSpan.FromDays(365), TenYears = TimeSpan.FromDays(3652);

    [Fact]
    public void A_bundle_counts_down_across_restarts_and_then_is_gone()
    {
        using var game = TestGame.Start(SortLevel(30), EagerBundles);
        ShowBundle(game);
        game.Shoot("bundle_starter");
        // The first set is the one that must be contained, so other texts on screen do no harm.
        // The discount agrees with the prices: 1.99 is about 40% of 4.99.
        Assert.Superset(new HashSet<string> { "$1.99", "$4.99", "-60%", "1000" }, game.Texts.ToHashSet());
        var bundles = game.Get<IapBundlesController>().StartedBundles;
        game.Get<BundleReminders>().TrySetupNotifications(bundles);
        // Due at midnight, 12 hours before the end: moved to the player's noon it would come with the end, so it waits for the morning.
        var midnight = TestRuntime.StartOfTime.Date.AddHours(48);
        // With 12 hours from that midnight to the end, a reminder at ten in the morning still
        // leaves two hours to buy.
        Assert.Equal(midnight.AddHours(10), Assert.Single(Reminders(game)).ShowTime, TimeSpan.FromMinutes(1));

        // Nor does the daily window of notifications move it to or past the end: where it opens only after the end, none is set.
        var end = Clock.ToLocal(SavedDate.Parse(Assert.Single(bundles).Save.StartDateTime)!.Value.AddHours(48)).TimeOfDay;
        game.Get<NotificationsConfig>().NotificationsTimeRule = new(end + TimeSpan.FromHours(1), end + TimeSpan.FromHours(2));
        game.Get<BundleReminders>().TrySetupNotifications(bundles);
        // The second setup has to remove the reminder set by the first as well as add none, or the
        // old one would still be found here.
        Assert.Empty(Reminders(game));

        // 48 hours less 30 leave 18, and the seconds already played bring the timer just under
        // that, to 17:59.
        game.Restart(after: TimeSpan.FromHours(30));
        var button = game.Window<BundleButtonWindow>();
        Assert.StartsWith("17:59:", button.Countdown.TimerText.Value);
        game.Tap(button.ButtonFrame);
        game.Window<IapBundleOfferWindow>();

        // 30 and 19 hours make 49, one more than the offer lasts.
        game.Restart(after: TimeSpan.FromHours(19));
        game.Advance(2);
        Assert.Empty(game.Get<IapBundlesController>().StartedBundles);
        Assert.False(game.IsOpen<BundleButtonWindow>());
    }

    [Theory]
    [InlineData("Russian")]
    [InlineData("Spanish")]
    public void The_starter_packs_old_price_is_written_as_the_price_beside_it_in_every_language(string language)
    {
        using var game = TestGame.Start(new GameSetup
        {
            At = SortLevel(30),
            Overrides = [EagerBundles],
            Language = Enum.Parse<SystemLanguage>(language),
        });
        ShowBundle(game);
        game.Shoot($"bundle_starter_{language}");
        // Russian, and Spanish as written in Spain, use a decimal comma, so a price formatted by
        // the language and not taken in the store's form would read 4,99 and be missed here.
        Assert.Superset(new HashSet<string> { "$1.99", "$4.99", "-60%" }, game.Texts.ToHashSet());
    }

    [Fact]
    public void A_clock_moved_a_year_back_shows_no_more_than_the_offer_and_no_time_before_the_install()
    {
        using var game = TestGame.Start(SortLevel(30), EagerBundles);
        ShowBundle(game);

        // The saved start now lies a year ahead of the clock. Counted plainly, about 367 days
        // would remain; the timer must show no more than the full 48 hours.
        game.Restart(after: -Year);
        Assert.StartsWith("01d 23:59", game.Window<BundleButtonWindow>().Countdown.TimerText.Value);
        Assert.InRange(Assert.Single(game.Get<IapBundlesController>().BundleTimers).SecondsLeft, 47 * 3600, 48 * 3600);
        Assert.Equal(0, game.Get<GameActionPointsController>().GetPassedTimeInGameHours());

        // The offer counted from the moment it was found ahead of the clock, and a year has passed since.
        game.Restart(after: Year);
        game.Advance(2);
        Assert.Empty(game.Get<IapBundlesController>().StartedBundles);
        Assert.False(game.IsOpen<BundleButtonWindow>());
    }

    [Fact]
    public void An_offer_shown_ten_years_ahead_shows_again_six_hours_after_the_clock_returns()
    {
        // The first show waits for an hour of play, and only the hours since the last show hold its repeat back.
        var text = new Regex(@"(?<=""PlaytimeOverallHours"": )-1").Replace(EagerBundles.Text, "1", 1);
        // The word boundary keeps a value such as 100 from being matched by its first two digits.
        // Here every match is replaced.
        var offers = (EagerBundles.Path, Regex.Replace(text, @"(?<=""LevelsOverallCounter"": )10\b", "-1"));
        using var game = TestGame.Start(SortLevel(30), offers);
        game.Restart(after: TenYears);
        ShowBundle(game);
        game.Dismiss<IapBundleOfferWindow>();

        // The last show is now ten years in the future. The level start that follows must not open
        // the window yet, and six hours later the next one must.
        game.Restart(after: -TenYears);
        game.Fire<LevelStarted>();
        game.Advance(1);
        Assert.False(game.IsOpen<IapBundleOfferWindow>());

        game.Skip(TimeSpan.FromHours(6));
        game.Fire<LevelStarted>();
        game.Window<IapBundleOfferWindow>(seconds: 2);
        // 48 hours less the six skipped are 42, or one day and 18 hours, shown as 17:59 once some
        // seconds have run. The offer therefore counts from the clock's return.
        Assert.StartsWith("01d 17:59", game.Window<BundleButtonWindow>().Countdown.TimerText.Value);
    }

    [Fact]
    public void A_bundle_that_runs_out_closes_its_window_and_gives_the_level_back()
    {
        using var game = TestGame.Start(SortLevel(30), EagerBundles);
        ShowBundle(game);

        game.Skip(TimeSpan.FromHours(48));
        game.Advance(1);

        Assert.False(game.IsOpen<IapBundleOfferWindow>() || game.IsOpen<BundleButtonWindow>());
        // The first move of the solution is a legal one, so it can fail only if the field did not
        // get its input back.
        var move = game.Solution()[0];
        game.Pour(move.From, move.To);
    }

    [Fact]
    public void A_bought_bundle_shows_its_goods_at_once_and_leaves_no_reminder()
    {
        using var game = TestGame.Start(SortLevel(30), EagerBundles);
        var (coins, undos, bottles) = game.Goods;
        ShowBundle(game);

        game.Tap("Buy");
        game.PayInStore();
        // The shot is taken 0.4 seconds into the coins' flight; the two seconds after it let the
        // counters reach the new amounts before their texts are compared.
        game.WaitFor<LevelScoreMovementAnimation>(1);
        game.Advance(0.4f);
        game.Shoot("bundle_coins_fly");
        game.Advance(2);

        Assert.Equal((coins + 1000, undos + 10, bottles + 4), game.Goods);
        Assert.Superset(new HashSet<string> { $"{coins + 1000}", $"{bottles + 4}" }, game.Texts.ToHashSet());
        Assert.False(game.IsOpen<BundleButtonWindow>());
        Assert.Empty(Reminders(game));
    }

    [Fact]
    public void The_last_bundle_gives_all_five_goods_and_no_offer_follows_it()
    {
        // Moves the offers' trigger from a level start to the game start, so the window opens by
        // itself and ShowBundle is not needed.
        var offers = (EagerBundles.Path, EagerBundles.Text.Replace("LevelStart", "GameStart"));
        // Both earlier bundles are saved as ended, which leaves the last one as the next to be
        // offered.
        using var game = TestGame.Start(new GameSetup
        {
            At = SortLevel(90),
            Saves = [new PurchasesSaveModel { BundlesSaves = [Ended("starter_bundle"), Ended("booster_bundle")] }],
            Overrides = [offers],
            Language = SystemLanguage.Russian,
        });
        var coins = game.Coins;
        game.Window<IapBundleOfferWindow>();
        game.Advance(1.5f);
        game.Shoot("bundle_mega_ru");

        game.Tap("Buy");
        game.PayInStore();
        game.Window<ClaimShopItemWindow>().Close();
        game.Advance(3);
        Assert.Contains($"{coins + 3000}", game.Texts);
        Assert.Equal(ShopGroup.Bottle, Assert.Single(game.Fired<OpenClaimWindow>()).ShopGroup);

        // Its ads are gone with it, and so is every offer after it.
        var bundles = game.Get<IapBundlesController>();
        Assert.Equal(0, bundles.StartedBundles.Count + bundles.BundleTimers.Count());

        game.Restart();
        Assert.True(game.AreAdsRemoved);
    }

    [Fact]
    public void A_bundle_waits_behind_the_no_ads_offer_and_the_field_stays_blocked_between_them()
    {
        using var game = TestGame.Start(SortLevel(30), EagerBundles, ShippedNoAdsOffer);
        game.Window<NoAdsOfferWindow>();
        StartNextLevel(game);
        game.Window<IapBundleOfferWindow>();
        // Counted while both windows are open. Closing the first must add nothing, as the bundle
        // still covers the field; closing the second must add exactly one.
        var resumes = game.Fired<ResumeInput>().Count;

        game.Dismiss<NoAdsOfferWindow>();
        Assert.Equal(resumes, game.Fired<ResumeInput>().Count);
        game.Dismiss<IapBundleOfferWindow>();
        Assert.Equal(resumes + 1, game.Fired<ResumeInput>().Count);
        Assert.Single(game.Fired<NoAdsOfferOpened>());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Once_no_ads_is_bought_no_bundle_runs_on_nor_starts_later_in_the_run(bool isRunning)
    {
        using var game = TestGame.Start(SortLevel(isRunning ? 30 : 28), EagerBundles, ShippedNoAdsOffer);
        var bundles = game.Get<IapBundlesController>();
        game.Window<NoAdsOfferWindow>();
        // Until the controller is initialized its list could be empty at level 30 too, and the
        // check below would mean nothing.
        game.StepUntil(() => bundles.IsInitialized);
        Assert.Equal(isRunning, bundles.StartedBundles.Count == 1);

        game.Tap<RemoveAdsButton>();
        game.PayInStore();
        game.Advance(1);
        Assert.Equal((false, false), (game.IsOpen<IapBundleOfferWindow>(), game.IsOpen<BundleButtonWindow>()));
        Assert.Empty(bundles.StartedBundles);
        Assert.Empty(bundles.BundleTimers);

        var starts = game.Fired<BundleOfferStarted>().Count;
        game.PassLevel();
        game.WaitForLevel();
        game.Advance(2);
        Assert.Equal(starts, game.Fired<BundleOfferStarted>().Count);
        Assert.Equal((false, false), (game.IsOpen<IapBundleOfferWindow>(), game.IsOpen<BundleButtonWindow>()));

        // The offer that ran is over for good, not left running in the save for a start that never comes.
        game.Restart();
        var starter = (IapBundleProduct)game.Get<IapItemsProvider>().GetIapProduct("starter_bundle")!;
        // A bundle that was running must be saved as ended. One that never began must be neither
        // ended nor started.
        Assert.Equal((isRunning, false), (starter.IsEnded(), starter.IsStarted()));
    }

    [Theory]
    [InlineData(31)]
    [InlineData(48)]
    [InlineData(62)]
    [InlineData(98)]
    [InlineData(188)]
    public void Floating_buttons_cover_no_bottle_no_other_button_and_not_each_other(int level)
    {
        var now = SavedDate.Write(TestRuntime.StartOfTime);
        // The bundle and the ladder are saved as started at the test's present moment, so their
        // floating buttons are there from the start and neither has run out.
        var purchases = new PurchasesSaveModel
        {
            BundlesSaves =
                [new() { ProductId = "starter_bundle", StartDateTime = now, BundleStartCount = 1, LastShowLevelsOverallCounter = level }],
            ProposalsLaddersSave = new() { ProposalsLadders = [new() { LastActivationDateTime = now, IsWindowShown = true }] },
        };
        using var game = TestGame.Start(new GameSetup
        {
            At = SortLevel(level),
            Saves = [purchases],
            Overrides = [EagerBundles, ShippedLadder, TestData.Patch("roulette_main_configs", "{}")],
        });
        // The roulette's window comes first and is closed, and only then is its floating button
        // awaited.
        game.Window<RouletteWindow>().Close();
        game.Window<OpenRouletteButtonWindow>();
        game.Window<BundleButtonWindow>();
        game.Window<ProposalsLadderButtonWindow>();
        game.Advance(2);
        game.Shoot($"floating_{level}");

        // Each bottle's world bounds become a screen rectangle through their two opposite corners,
        // so they can be compared with the buttons' frames. The query is lazy and is worked out
        // anew for each window.
        var bottles = game.SortLevel.Bottles.Select(bottle => bottle.Bounds.Object.GetBounds())
            .Select(bounds => Rect.Between(Camera.Main.WorldToScreen(bounds.Min), Camera.Main.WorldToScreen(bounds.Max)));
        foreach (var window in game.Windows.OfType<FloatingButtonWindow>())
        {
            // Only the window's own buttons are left out. The other floating buttons stay in the
            // list, which is how two of them overlapping each other is caught.
            var buttons =
                Scenes.FindAll<Button>().Except(window.Object.FindAllInChildren<Button>()).Select(button => button.Frame.ScreenRect());
            Assert.DoesNotContain(bottles.Concat(buttons), window.ButtonFrame.ScreenRect().Overlaps);
        }
    }

    private static BundleProductSave Ended(string id) =>
        new() { ProductId = id, StartDateTime = LongAgo, EndDateTime = LongAgo, BundleStartCount = 1 };

    /// <summary>
    /// Found by the English title, so it suits only games run in English and only the starter
    /// bundle.
    /// </summary>
    private static IEnumerable<Notification> Reminders(TestGame game) =>
        game.Get<INotificationsProvider>().PendingNotifications.Where(notification => notification.Title == "Starter Pack");

    private static void StartNextLevel(TestGame game)
    {
        game.StepUntil(() => game.Get<IapBundlesController>().IsInitialized);
        // At some levels the offer starts without help. Firing a level start then would be a
        // second trigger, so it is fired only if no offer has started yet.
        if (game.Fired<BundleOfferStarted>().Count == 0) game.Fire<LevelStarted>();
    }

    private static void ShowBundle(TestGame game)
    {
        StartNextLevel(game);
        game.Window<IapBundleOfferWindow>();
        game.Advance(1.5f);
    }
}
