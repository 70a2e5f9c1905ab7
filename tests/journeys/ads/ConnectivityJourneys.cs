/*
 * Checks what stands between the player and a level when the connection, the private DNS, the ad
 * network or the time servers misbehave. The private Start helper opens level 5 with a JSON
 * description of the faulty services, and a journey mends them by assigning Services while the
 * game runs. RetryUntilMended plays the path shared by the blocking windows, while other journeys
 * fire the warning signals themselves. The last journey uses loopback servers for the time sources
 * and so has to step the game until they have answered.
 */
using static Zorvat.Tools.GameSetup;

namespace Zorvat.Tests.Journeys;

public sealed class ConnectivityJourneys
{
    [Fact]
    public void Offline_the_level_waits_for_a_retry_that_finds_the_connection()
    {
        using var game = Start("""{ "Offline": true }""");
        // The start logs this error by design, and the journey takes it from the game's errors to
        // check its wording.
        Assert.StartsWith("The device is offline, so the kept and shipped configs are used", game.TakeErrors()[0].Message);
        Assert.Null(game.Get<GlobalDateTimeProvider>().TryGetCurrentGlobalDateTime());

        RetryUntilMended<CheckConnectionWindow>(game);

        Assert.Single(game.Fired<GlobalDateTimeUpdated>());
    }

    [Fact]
    public void A_listed_private_DNS_holds_the_level_until_it_is_switched_off()
    {
        using var game = Start("""{ "PrivateDnsName": "DNS.AdBlock.invalid" }""");
        RetryUntilMended<PrivateDnsWarningWindow>(game);

        // Having a private DNS is no bar in itself: a name that is not on the list passes the same
        // check.
        game.Services = """{ "PrivateDnsName": "dns.harmless.invalid" }""";
        game.Fire<CheckConnection>();
        game.WaitForSignal<GameVersionCheckPassed>();
    }

    [Fact]
    public void A_slow_check_shows_the_wait_window_until_it_has_its_answer()
    {
        using var game = Start("""{ "DelaySeconds": 5 }""");
        game.Window<WaitTimeWindow>();
        game.Advance(0.5f);
        game.Shoot("ads-wait");
        game.WaitForSignal<GlobalDateTimeUpdated>();
        Assert.False(game.IsOpen<WaitTimeWindow>());
    }

    [Theory]
    [InlineData(false, 403, "", typeof(AdsErrorCodeWarningWindow))]
    [InlineData(true, 403, "Request BLOCKED", typeof(AdsErrorMessageWarningWindow))]
    [InlineData(true, 403, "Try later", null)]
    [InlineData(false, 500, "blocked", null)]
    public void Only_listened_load_errors_open_a_warning(bool checksMessage, int code, string message, Type? warning)
    {
        using var game = TestGame.Start(SortLevel(5),
            TestData.Patch("mediation_ads_errors_listener", $$"""{ "CheckErrorMessage": {{(checksMessage ? "true" : "false")}} }"""));
        game.Services = $$"""{ "AdLoadError": { "Code": {{code}}, "Message": "{{message}}" } }""";
        game.Get<IAdNetwork>().Rewarded.Load("rewarded");
        game.Advance(1);

        // Without the message check, code 403 is enough and 500 is not, even with "blocked" in its
        // text. With it, 403 also needs a matching message, so "Request BLOCKED" warns and "Try
        // later" gives null, meaning no window.
        Assert.Equal(warning, game.Windows.OfType<PausingWarningWindow>().SingleOrDefault()?.GetType());
        if (warning is null) return;
        game.Shoot("ads-" + warning.Name);
        game.Services = "{}";
        game.Tap("warning_ok");
        game.SolveLevel();
    }

    [Fact]
    public void A_warning_stops_the_timer_and_does_not_restart_it_behind_the_pause_window()
    {
        using var game = TestGame.Start(SortLevel(35), LimitPlay.TinyLevels([35], seconds: 60));
        var timer = game.Get<LimitedTimeSystem>();
        game.WasteMoves(1);
        Assert.Equal((false, true), Warn());

        game.Tap<PauseButton>();
        game.Window<PauseWindow>();
        // The pause window was already holding the timer, so closing the warning must leave it
        // stopped; the first call, over plain play, expects it to run again.
        Assert.Equal((false, false), Warn());

        (bool RanBehind, bool RunsAfter) Warn()
        {
            game.Fire<CaughtListenedMediationAdsErrorCode>();
            // Measured before the tap, while the warning is still open.
            var ranBehind = IsRunning();
            game.Tap("warning_ok");
            return (ranBehind, IsRunning());
        }

        // Each call spends a second of game time, since the timer is judged by whether its count
        // grows.
        bool IsRunning()
        {
            var before = timer.TimeCount;
            game.Advance(1);
            return timer.TimeCount > before;
        }
    }

    [Fact]
    public void The_MREC_gives_way_to_a_warning_whose_button_it_would_cover()
    {
        using var game = TestGame.Start(SortLevel(5), TestData.Patch("interstitial", """{ "LevelToShowMRec": 0 }"""));
        var ads = game.Get<IAdvertiser>();
        game.SolveLevel();
        game.StepUntil(() => ads.IsMrecVisible);

        game.Fire<PlayerHasPrivateDnsFromList>();
        game.Advance(1);
        Assert.False(ads.IsMrecVisible);
        // The signal was fired by hand and the services report no such DNS, so a single retry
        // closes the window and lets the MREC return.
        game.Tap("warning_retry");
        game.Advance(1);

        Assert.Equal((false, true), (game.IsOpen<PrivateDnsWarningWindow>(), ads.IsMrecVisible));
    }

    [Fact]
    public void The_clock_runs_from_the_moment_of_its_fetch()
    {
        using var game = Start("""{ "DelaySeconds": 3 }""");
        game.WaitForSignal<GlobalDateTimeUpdated>();
        game.Skip(TimeSpan.FromHours(1));

        // The fetch takes 3 seconds and the tolerance is 1, so a clock that lost the time of the
        // fetch would fail here.
        Assert.Equal(Clock.UtcNow, game.Get<GlobalDateTimeProvider>().TryGetCurrentGlobalDateTime()!.Value, TimeSpan.FromSeconds(1));
    }

    [Fact]
    public void Bad_time_servers_are_each_tried_twice_while_the_game_goes_on()
    {
        using var mute = new LoopbackServer(null);
        using var babbler = new LoopbackServer("what?");
        using var dateless = new LoopbackServer("HTTP/1.0 500 Oops\r\n\r\n");
        using var daytime = new LoopbackServer("\n63000 31-05-06 07:08:09 UTC\n");
        using var game = TestGame.Start(SortLevel(5), ("Settings/TimeSourcesSettings", $$"""
            { "Sources": [
              { "Address": "{{mute.Url}}" }, { "Address": "127.0.0.1", "DaytimePort": {{babbler.Port}} },
              { "Address": "{{dateless.Url}}" }, { "Address": "127.0.0.1", "DaytimePort": {{daytime.Port}} } ] }
            """));
        var clock = game.Get<GlobalDateTimeProvider>();
        // A move can be made while no time is known yet, which shows that the search does not hold
        // the level.
        game.Pour(game.Solution()[0].From, game.Solution()[0].To);
        Assert.Null(clock.TryGetCurrentGlobalDateTime());

        // The mute server accepts the request and gives no answer; closing it ends that wait and
        // lets the search go on.
        mute.Dispose();
        game.StepUntilServed(() => clock.TryGetCurrentGlobalDateTime() is not null);

        // The two-digit year comes first, so 31-05-06 is read as 6 May 2031.
        Assert.Equal(new DateTime(2031, 5, 6, 7, 8, 9), Assert.Single(game.Fired<GlobalDateTimeUpdated>()).CurrentDateTime);
        // The three bad sources take two tries each and the good one answers at its first: 3 × 2 +
        // 1 = 7.
        Assert.Equal(7, game.Messages.Count(line => line.StartsWith("Connection try:")));
    }

    private static TestGame Start(string services) => TestGame.Start(new GameSetup { At = SortLevel(5), Services = services });

    private static void RetryUntilMended<T>(TestGame game) where T : Window
    {
        game.Window<T>();
        game.Tap("warning_retry");
        game.Settle();
        game.Shoot("ads-" + typeof(T).Name);
        // The first retry meets the same fault, and must leave one window standing rather than
        // open a second over it.
        Assert.Single(game.Windows.OfType<T>());

        game.Services = "{}";
        game.Tap("warning_retry");
        game.Settle();
        Assert.False(game.IsOpen<T>());
        game.SolveLevel();
    }
}
