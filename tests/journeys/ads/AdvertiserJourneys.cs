/*
 * Checks how ads are offered, shown, refused and ended, for rewarded ads, interstitials, the
 * banner and the MREC, both with the simulated network and with the fake ads of the editor. A
 * journey starts a game with chosen services and config patches, then either plays up to an ad or
 * asks IAdvertiser for one directly. A show stays pending until the ad is watched, closed or
 * replaced, so its task is kept and awaited only after that step. Results are read from the task,
 * the fired signals and the visible views, and several journeys also check that the sound comes
 * back.
 */
using static Zorvat.Tools.GameSetup;

namespace Zorvat.Tests.Journeys;

public sealed class AdvertiserJourneys
{
    /// <summary>
    /// Low thresholds let a journey reach its ads within a level or two: interstitials, banner and
    /// MREC from level 3, with 60 seconds between interstitials.
    /// </summary>
    private static readonly (string, string) EagerAds = TestData.Patch("interstitial",
        """{ "SortLevelToShowAd": 3, "ShapesLevelToShowAd": 5, "GlobalTimeCapping": 60, "LevelToShowBanner": 3, "LevelToShowMRec": 3 }""");

    private static bool IsMuted => Mixer.GetLevel(Mixer.SoundBus) == Mixer.Silence;

    [Fact]
    public void A_rewarded_ad_pays_when_watched_and_not_when_closed_early()
    {
        using var game = TestGame.Start(SortLevel(5));
        var coins = game.Coins;

        TakeCoinsOffer(game);
        Assert.True(IsMuted);
        // Closing early has to give the sound back just as watching does, but leaves the coins as
        // they were.
        game.CloseAdEarly();
        game.Settle();
        Assert.Equal((coins, false), (game.Coins, IsMuted));

        TakeCoinsOffer(game);
        game.WatchAd();
        Assert.Equal((coins + game.Get<INotEnoughCoinsReward>().Reward, false), (game.Coins, IsMuted));
        Assert.Equal([AdWatchResult.Closed, AdWatchResult.Watched], game.Fired<RewardedAdWatched>().Select(ad => ad.Result));

        game.Settle();
        TakeCoinsOffer(game);
        // The ad must be on screen before the restart, so that the mute is in force when the game
        // goes down and would show if it outlived it.
        game.WaitFor<FullScreenAdView>();
        game.Restart();
        Assert.False(IsMuted);
    }

    [Fact]
    public void The_coins_offer_wakes_when_an_ad_loads_after_ever_longer_retries()
    {
        using var game = TestGame.Start(new GameSetup { At = SortLevel(5), Services = """{ "NoAds": true }""" });
        game.Fire<NotEnoughCoins>();
        var window = game.Window<NotEnoughCoinsWindow>();
        var failures = new List<double>();
        // The failures are timed as they happen, because the checks below are about the gaps
        // between them and not their number.
        game.Get<IAdNetwork>().Rewarded.LoadFailed += _ => failures.Add(Time.Real);

        game.StepUntil(() => failures.Count == 6, 120);
        // Each failure is paired with the next, so six give five gaps. The wait doubles from 4 and
        // stays at 32 once it gets there; together they make 92 seconds, within the 120 allowed
        // above.
        Assert.Equal([4, 8, 16, 32, 32], failures.Zip(failures.Skip(1), (first, next) => Math.Round(next - first)));
        Assert.False(window.Button.Interactable);
        Assert.Equal(AdWatchResult.NotAvailable, game.Await(game.Get<IAdvertiser>().ShowRewardedAd("Test")));

        game.Services = "{}";
        // The network recovers at an unknown point of a wait, so the limit is one second more than
        // the longest gap of 32.
        game.StepUntil(() => window.Button.Interactable, 33);
    }

    [Fact]
    public void The_first_interstitial_follows_level_3_holds_the_next_level_and_caps_the_next_minute()
    {
        using var game = TestGame.Start(SortLevel(2), EagerAds);
        Win(game);
        // This signal shows that the next level has come far enough for an ad after level 2 to
        // have been seen.
        game.WaitForSignal<TryStartTutorials>();
        Assert.Empty(game.Fired<InterstitialAdStarted>());

        Win(game);
        game.WaitFor<FullScreenAdView>();
        // Counted while the ad is up, so an unchanged count ten seconds later means that the next
        // level waits for the ad to end.
        var levelsStarted = game.Fired<LevelStarting>().Count;
        game.Advance(10);
        Assert.Equal(levelsStarted, game.Fired<LevelStarting>().Count);
        game.WatchAd();
        game.WaitForLevel();
        Assert.Equal(4, game.Levels.CurrentLevelNumber);

        // Level 4 is won within a minute of the first ad, so the list of watched ads must still
        // hold just that one.
        Win(game);
        game.WaitForSignal<TryStartTutorials>();
        Assert.Equal([new InterstitialAdWatched("SortLevelComplete", AdWatchResult.Watched)], game.Fired<InterstitialAdWatched>());

        // A full GlobalTimeCapping passes before this win, so an ad is due again.
        game.Advance(60);
        Win(game);
        game.WatchAd();
    }

    [Fact]
    public void Placements_levels_and_sessions_gate_interstitials()
    {
        using var game = TestGame.Start(SortLevel(2), TestData.Patch("interstitial",
            """{ "SortLevelToShowAd": 3, "ShapesLevelToShowAd": 5, "ShowAppStartAd": true, "AppStartCountToShowAd": 2 }"""));
        var ads = game.Get<IAdvertiser>();
        (string Placement, int Level, string Mode, int Sessions, bool Passes)[] cases =
        [
            ("SortRestart", 2, "Sort", 1, false), ("SortRestart", 3, "Sort", 1, true),
            ("UlvarHome", 4, "Ulvar", 1, false), ("UlvarHome", 5, "Ulvar", 1, true),
            ("SortHome", 9, "Sort", 9, false), ("SortSettings", 9, "Sort", 9, false), ("UlvarSettings", 9, "Ulvar", 9, false),
            ("AppStart", 0, "Sort", 2, false), ("AppStart", 0, "Sort", 3, true),
        ];

        // The level limits are inclusive: 3 passes for Sort and 5 for Ulvar, which goes by the
        // Shapes key. AppStart needs more sessions than its count, so 2 fails and 3 passes,
        // whatever the level. SortHome and both Settings placements fail even at level 9.
        Assert.All(cases, c => Assert.Equal(c.Passes, ads.HasInterstitialAndNotCapped(c.Placement, c.Level, c.Mode, c.Sessions)));
        // Level 3 is under the limit of 5 and still gives true, so this question must not be used
        // in place of the capped one above.
        Assert.True(ads.HasInterstitial("UlvarRestart", 3, "Ulvar", 1));

        game.Get<IInterstitialsAvailabilityController>().Toggle(false);
        Assert.Equal(AdWatchResult.OnCooldown, game.Await(ads.ShowInterstitialAd("SortRestart")));
        Assert.Single(game.Fired<InterstitialAdOnCooldown>());
    }

    [Fact]
    public void As_shipped_a_returning_player_meets_no_ad_at_the_start()
    {
        using var game = TestGame.Start(SortLevel(15), TestData.Patch("interstitial", "{}"));
        game.Advance(5);
        Assert.Empty(game.Fired<InterstitialAdRequested>());
    }

    [Fact]
    public void A_show_that_fails_or_is_replaced_ends_and_gives_the_sound_back()
    {
        using var game = TestGame.Start(new GameSetup { At = SortLevel(5), Services = """{ "AdDisplayFails": true }""" });
        var ads = game.Get<IAdvertiser>();

        var replaced = ads.ShowRewardedAd("First");
        // The second show starts while the first is pending. That closes the first, and the second
        // then ends as not available because its display fails.
        var failed = ads.ShowAdBreak("Second");
        Assert.Equal((AdWatchResult.Closed, AdWatchResult.NotAvailable, false), (game.Await(replaced), game.Await(failed), IsMuted));

        game.StepUntil(() => ads.HasRewardedVideos);
        // A listener that throws during a show sends its exception out through the awaited task;
        // the sound has to return on that path too.
        game.Get<IAdProvider>().RewardedAdAvailabilityChanged += Throw;
        Assert.Throws<InvalidOperationException>(() => game.Await(ads.ShowRewardedAd("Third")));
        Assert.False(IsMuted);
        game.Get<IAdProvider>().RewardedAdAvailabilityChanged -= Throw;

        static void Throw(bool _) => throw new InvalidOperationException();
    }

    [Fact]
    public void The_MREC_takes_the_place_of_the_banner_on_a_result_with_a_no_ads_button_beside_it()
    {
        using var game = TestGame.Start(SortLevel(4), EagerAds);
        var ads = game.Get<IAdvertiser>();
        Assert.Equal((true, false), (ads.IsBannerVisible, ads.IsMrecVisible));

        game.SolveLevel();
        var background = game.WaitFor<AdBackgroundView>();
        game.Settle();
        game.Shoot("ads-mrec");
        Assert.Equal((false, true), (ads.IsBannerVisible, ads.IsMrecVisible));
        var markerHeight = Assert.Single(Scenes.FindAll<MrecPositionAdjuster>()).Object.Position.Y;
        // The MREC is 900 wide and starts at 90, which centres it on a width of 1080. Its height
        // comes from the marker in the scene, and the frame reaches 15 beyond it.
        Assert.Equal(new Rect(90, markerHeight, 900, 750).Inflated(15), background.Frame.ScreenRect());

        game.Tap(background.NoAdsBackgroundButton);
        Assert.Single(game.Fired<ShowNoAdsOffer>());
    }

    [Fact]
    public void The_MREC_leaves_with_a_result_that_the_list_of_challenges_replaces()
    {
        using var game = TestGame.Start(SortLevel(4), EagerAds);
        var ads = game.Get<IAdvertiser>();
        game.SolveLevel();
        game.StepUntil(() => ads.IsMrecVisible);

        game.Fire<OpenChallengesWindow>();

        // No time is advanced after the signal, so the banner and the MREC must have changed
        // places by the time Fire returns.
        Assert.Equal((true, false), (ads.IsBannerVisible, ads.IsMrecVisible));
    }

    [Theory]
    [InlineData("{}", true)]
    [InlineData("""{ "NoAds": true }""", false)]
    public void The_banner_gets_its_background_only_when_there_is_an_ad_to_frame(string services, bool isFramed)
    {
        using var game = TestGame.Start(new GameSetup
        {
            At = SortLevel(4),
            Services = services,
            Overrides = [EagerAds, TestData.Patch("ads_custom_visual", """{ "UseBannerBackground": true }""")],
        });
        game.Advance(1);

        // With no ad to frame, the view must not exist at all, so the expected value is null and
        // not an empty rectangle.
        Assert.Equal(isFramed ? new Rect(0, -9, 1080, 168) : null, Scenes.Find<AdBackgroundView>()?.Frame.ScreenRect());
    }

    [Fact]
    public void Removed_ads_stay_removed_and_leave_only_rewarded_ones()
    {
        using var game = TestGame.Start(SortLevel(4), EagerAds);
        game.Get<IAdDisabler>().RemoveAds();
        game.StepUntil(() => !game.Get<IAdvertiser>().IsBannerVisible, 1.1f);

        // The receipt is planted before the restart, so the next start finds the purchase and asks
        // for the banner to be hidden from the beginning.
        game.PlantReceipt("no_ads", isConfirmed: true);
        game.Restart();
        var ads = game.Get<IAdvertiser>();
        Assert.Equal([new BannerRequested("default", false)], game.Fired<BannerRequested>().Distinct());
        Assert.Equal(AdWatchResult.Disabled, game.Await(ads.ShowNonCappedInterstitialAd("Test")));

        var revenue = new List<AdRevenueInfo>();
        ads.RevenueReceived += revenue.Add;
        var rewarded = ads.ShowRewardedAd("Test");
        // The tap on the creative comes before the ad is watched to its end, which turns the
        // result from Watched into Clicked.
        game.Tap(game.WaitFor<FullScreenAdView>().Creative);
        game.WatchAd();
        Assert.Equal(AdWatchResult.Clicked, game.Await(rewarded));
        Assert.Equal([("Test", AdFormat.Rewarded, "USD")], revenue.Select(paid => (paid.Placement, paid.AdFormat, paid.Currency)));
    }

    [Fact]
    public void In_the_editor_the_tester_picks_the_result_and_a_scene_change_closes_the_ad()
    {
        using var game = TestGame.Start(new GameSetup { At = SortLevel(5), IsDebugBuild = true, IsEditor = true });
        var ads = game.Get<IAdvertiser>();

        var watched = ads.ShowRewardedAd("Test");
        game.Settle();
        game.Shoot("ads-fake");
        game.Tap("fake_ad_watch");
        Assert.Equal(AdWatchResult.Watched, game.Await(watched));

        var lost = ads.ShowRewardedAd("Test");
        // Nobody picks a result here: leaving the scene has to end the pending show, or its caller
        // would wait on with the sound off.
        game.Fire<SwitchingToHome>();
        Assert.Equal((AdWatchResult.Closed, false), (game.Await(lost), IsMuted));
    }

    [Fact]
    public void The_fake_MREC_stands_at_its_marker_under_the_fake_ad_and_leaves_with_the_result()
    {
        using var game = TestGame.Start(new GameSetup { At = SortLevel(4), IsDebugBuild = true, IsEditor = true, Overrides = [EagerAds] });
        game.SolveLevel();
        var mrec = game.Window<FakeMRec>();
        game.Settle();
        // The plate takes the bare MREC area, without the 15 that the background adds around a
        // real one.
        Assert.Equal(new Rect(90, Scenes.Find<MrecPositionAdjuster>()!.Object.Position.Y, 900, 750), mrec.Plate.ScreenRect());

        var rewarded = game.Get<IAdvertiser>().ShowRewardedAd("Test");
        game.Settle();
        game.Shoot("ads-fake-mrec");
        game.Tap("fake_ad_cancel");
        Assert.Equal(AdWatchResult.Closed, game.Await(rewarded));

        game.Tap("continue");
        game.StepUntil(() => !game.IsOpen<FakeMRec>(), 2);
    }

    /// <summary>
    /// Starts the rewarded ad and returns while it is pending; the caller has to watch it, close it
    /// or restart the game.
    /// </summary>
    private static void TakeCoinsOffer(TestGame game)
    {
        game.Fire<NotEnoughCoins>();
        game.Tap(game.Window<NotEnoughCoinsWindow>().Button);
    }

    /// <summary>
    /// Returns right after the tap, before the next level is there, so callers wait for a signal or
    /// an ad next.
    /// </summary>
    private static void Win(TestGame game)
    {
        game.SolveLevel();
        game.Tap("continue");
    }
}
