/*
 * Plays through the breaks that show an ad after an untouched spell or a long absence, and checks
 * when they come and what they pay. Each journey starts a game at a level with patched ad configs,
 * moves simulated time on, and reads the outcome from the fired signals, the coins and the open
 * windows. The two patches set the limits that the waiting times are chosen around, and
 * BreaksAfterAbsence plays one absence.
 */
using static Zorvat.Tools.GameSetup;

namespace Zorvat.Tests.Journeys;

public sealed class AdBreakJourneys
{
    /// <summary>
    /// The waits in the journeys follow from these values: from level 5 on, 10 untouched seconds
    /// bring a break, and 30 seconds must pass before the count towards the next one.
    /// </summary>
    private static readonly (string, string) Idle =
        TestData.Patch("idle_ad_config", """{ "MinLevel": 5, "IdleAdTimerAndroid": 10, "CooldownSeconds": 30 }""");

    private static readonly (string, string) AppOpen = TestData.Patch("app_open_interstitial",
        """{ "MinLevel": 5, "AppBackgroundMinTime": 2, "CooldownSeconds": 60, "AddCooldownOnRewardedSec": 30 }""");

    [Fact]
    public void An_untouched_screen_brings_one_paid_break_and_then_a_cooldown()
    {
        using var game = TestGame.Start(SortLevel(5), Idle, AppOpen);
        var coins = game.Coins;
        game.Advance(8);
        game.TapAt(new Vector2(20, 1000));
        // Seventeen seconds have passed by now but only 9 since the tap, so a timer that ignored
        // touches would already have opened the break.
        game.Advance(9);
        Assert.False(game.IsOpen<AdBreakWindow>());

        game.Window<AdBreakWindow>(2);
        game.Advance(1.5f);
        game.Shoot("ads-break");
        game.WatchAd();
        // The cooldown of 30 and 10 untouched seconds make 40, so at 39 a second break is not yet
        // due.
        game.Advance(39);

        // The return from the idle break's own ad brought no app-open break.
        Assert.Equal([new AppOpenAdWatched("SortLvlIdleAd", AdWatchResult.Watched)], game.Fired<AppOpenAdWatched>());
        Assert.Equal((coins + 25, false, false), (game.Coins, game.IsOpen<AdBreakWindow>(), game.IsAdShowing));
        Assert.Single(game.Fired<ResumeGame>());
        game.Pour(game.Solution()[0].From, game.Solution()[0].To);
        game.Window<AdBreakWindow>(12);
    }

    [Fact]
    public void A_break_over_the_pause_window_resumes_nothing()
    {
        using var game = TestGame.Start(SortLevel(5), Idle);
        game.Tap<PauseButton>();
        game.Window<PauseWindow>();
        // Signals fired before the pause window stood open are left out of the check below.
        var seen = game.Signals.Count;

        game.WatchAd();
        game.StepUntil(() => !game.IsOpen<AdBreakWindow>());

        Assert.DoesNotContain(game.Signals.Skip(seen), signal => signal is ResumeGame or ResumeInput);
    }

    [Fact]
    public void An_ad_that_waits_for_an_absent_player_comes_to_rest()
    {
        using var game = TestGame.Start(SortLevel(5), Idle);
        game.WaitFor<FullScreenAdView>();
        game.Advance(FullScreenAdView.Seconds + 1);

        // The flag is cleared by hand once the ad has run its length; anything still asking for
        // frames would set it again within the next second.
        game.Runtime.NeedsRedraw = false;
        game.Advance(1);

        Assert.False(game.Runtime.NeedsRedraw);
    }

    [Fact]
    public void No_break_comes_below_its_level_or_over_a_window_that_bars_it()
    {
        using (var early = TestGame.Start(SortLevel(4), Idle))
        {
            early.Advance(25);
            Assert.Empty(early.Fired<PauseGame>());
        }

        using var game = TestGame.Start(SortLevel(5), Idle);
        var rateUs = game.Get<UiBuilder>().CreateWindow<ZorvatRateUsWindow>();
        game.Advance(25);
        Assert.Empty(game.Fired<AppOpenAdRequested>());
        rateUs.Close();
        game.Window<AdBreakWindow>(11);
    }

    [Fact]
    public void A_long_absence_brings_a_break_which_a_rewarded_ad_pushes_back()
    {
        using var game = TestGame.Start(SortLevel(5), AppOpen);
        var coins = game.Coins;
        Assert.False(BreaksAfterAbsence(game, 1));
        // The purchase request excuses one absence: 10 seconds bring no break here, yet the same
        // 10 bring one right after.
        game.Fire<InitiatedPurchaseRequest>();
        Assert.False(BreaksAfterAbsence(game, 10));

        Assert.True(BreaksAfterAbsence(game, 10));
        game.WatchAd();
        game.Advance(2);
        Assert.Equal(coins + 30, game.Coins);

        game.Get<IAdvertiser>().ShowRewardedAd("Test").Forget();
        game.WatchAd();
        game.Advance(1);
        // 75 is past the cooldown of 60 but short of the 90 it makes with the 30 added for the
        // rewarded ad; the further 10 carry it over.
        Assert.False(BreaksAfterAbsence(game, 75));
        Assert.True(BreaksAfterAbsence(game, 10));
    }

    [Fact]
    public void A_date_moved_back_during_a_run_holds_no_break_back()
    {
        using var game = TestGame.Start(SortLevel(5), Idle, AppOpen);
        game.WatchAd();
        game.Advance(2);
        Clock.MoveSimulatedDate(-TimeSpan.FromDays(1));

        // The idle break's cooldown ends after its own 30 seconds, and the next 10 untouched ones bring a break.
        game.Pour(game.Solution()[0].From, game.Solution()[0].To);
        game.Window<AdBreakWindow>(45);
        game.WatchAd();
        game.Advance(2);

        // An absence in which the date goes back a day is an absence of its own length, long after the last ad.
        Assert.True(BreaksAfterAbsence(game, 75, -TimeSpan.FromDays(1)));
    }

    [Theory]
    [InlineData(AdBreakRewardType.Undo, GiftType.SortUndo)]
    [InlineData(AdBreakRewardType.BottlePart, GiftType.SortAdditionalBottle)]
    public void An_idle_break_can_show_an_interstitial_and_pay_in_boosters(AdBreakRewardType reward, GiftType gift)
    {
        using var game = TestGame.Start(SortLevel(5), TestData.Patch("idle_ad_config",
            $$"""{ "MinLevel": 5, "IdleAdTimerAndroid": 3, "UseAppOpenAds": false, "RewardType": "{{reward}}" }"""));
        game.WatchAd();

        Assert.Equal("SortLvlIdleAd", Assert.Single(game.Fired<InterstitialAdWatched>()).Placement);
        Assert.Equal([new ClaimGift(gift, 25)], game.Fired<ClaimGift>());
    }

    /// <summary>
    /// Leaves the window open when it returns true, so a caller that goes on has to watch the ad
    /// first.
    /// </summary>
    private static bool BreaksAfterAbsence(TestGame game, int seconds, TimeSpan dateMove = default)
    {
        using (game.Runtime.Suspend())
        {
            // Time and date move while the game is suspended, so it meets both at once on its
            // return.
            game.Skip(TimeSpan.FromSeconds(seconds));
            Clock.MoveSimulatedDate(dateMove);
        }

        game.Advance(0.5f);
        return game.IsOpen<AdBreakWindow>();
    }
}
