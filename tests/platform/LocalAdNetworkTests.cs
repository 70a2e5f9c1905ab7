/*
 * Plays full-screen ads, inline ads and the consent sheet through a PlatformRun, whose conditions
 * text decides how loads end. Listen records ad events and the game's pauses in one list, so that
 * their order can be compared across both sources, and Play takes an ad from loading to its
 * visible view. Listen has to come before Play, because the pause has already been heard when Play
 * returns. The tests then move the run on by steps, seconds or taps and check what was heard.
 */
using Zorvat.Tests.EngineLayer;

namespace Zorvat.Tests.OutsideServices;

public sealed class LocalAdNetworkTests
{
    private const string Unit = "unit";

    /// <summary>
    /// Closing after 1 second forfeits the reward, closing after 3.1 seconds earns it, and an
    /// interstitial gives none even after 3.1 seconds.
    /// </summary>
    [Theory]
    [InlineData(true, 1f, "pause displayed revenue hidden resume")]
    [InlineData(true, 3.1f, "pause displayed revenue reward hidden resume")]
    [InlineData(false, 3.1f, "pause displayed revenue hidden resume")]
    public void A_full_screen_ad_freezes_the_game_and_reports_on_closing(bool isRewarded, float watched, string expected)
    {
        using var run = new PlatformRun();
        var ads = isRewarded ? run.Get<IAdNetwork>().Rewarded : run.Get<IAdNetwork>().Interstitial;
        var heard = Listen(ads);
        var ad = Play(run, ads);
        var frozenAt = Time.Game;
        // A rewarded ad can be closed from the start, at the price of the reward. An interstitial
        // holds its cross back at first, but must free it within 3.1 seconds for the tap below to
        // work.
        Assert.Equal(isRewarded, Hands.CanPress(ad.Cross));

        run.Advance(watched);
        run.Shoot($"ad-{isRewarded}-{watched}");
        // The other events are held until the ad closes: after the wait just the pause has been
        // heard, and game time stands where it stood when the ad appeared.
        Assert.Equal(("pause", frozenAt), (string.Join(' ', heard), Time.Game));
        run.TapOn(ad.Cross);

        Assert.Equal(expected, string.Join(' ', heard));
        Assert.False(ads.IsReady(Unit));
    }

    [Fact]
    public void A_listener_that_throws_costs_neither_the_reward_nor_the_resumption()
    {
        using var run = new PlatformRun();
        var ads = run.Get<IAdNetwork>().Rewarded;
        // Subscribed ahead of Listen, so in a plain multicast call this exception would keep
        // "displayed" from being recorded.
        ads.Displayed += _ => throw new InvalidOperationException();
        var heard = Listen(ads);
        var ad = Play(run, ads);

        run.Tap(ad.Creative);
        run.Tap(ad.Ending);

        Assert.Equal("pause displayed clicked revenue reward hidden resume", string.Join(' ', heard));
        Assert.Single(run.TakeErrors());
    }

    [Theory]
    [InlineData("""{ "NoAds": true }""", AdErrorCode.NoFill, 0)]
    [InlineData("""{ "Offline": true }""", AdErrorCode.NoNetwork, 0)]
    [InlineData("""{ "AdLoadError": { "Code": 77, "Message": "blocked" } }""", AdErrorCode.LoadFailed, 77)]
    public void A_failed_load_is_reported_and_so_is_a_show_without_an_ad(string conditions, AdErrorCode code, int networkCode)
    {
        using var run = new PlatformRun(conditions);
        var ads = run.Get<IAdNetwork>().Interstitial;
        var errors = new List<(AdErrorCode, int)>();
        ads.LoadFailed += error => errors.Add((error.Code, error.MediatedNetworkErrorCode));
        ads.DisplayFailed += (_, error) => errors.Add((error.Code, 0));

        ads.Load(Unit);
        // Show does not wait for the load, so both answers fall within the two steps below, the
        // load's first.
        ads.Show(Unit, "place");
        run.Step(2);

        Assert.Equal([(code, networkCode), (AdErrorCode.NotReady, 0)], errors);
        Assert.False(run.Runtime.IsSuspended);
    }

    [Fact]
    public void Inline_ads_lie_where_their_layout_says_and_take_the_taps_there()
    {
        using var run = new PlatformRun();
        var network = run.Get<IAdNetwork>();
        var clicks = 0;
        network.Banner.Clicked += _ => clicks++;
        network.Banner.Create(Unit, AdAnchor.BottomCenter);
        network.Banner.Show(Unit);
        network.Mrec.Create("mrec", AdAnchor.Centered);
        network.Mrec.Show("mrec");
        run.Step(2);
        network.Mrec.Move("mrec", new Vector2(30, 250));
        run.Step();
        run.Shoot("ad-inline");

        Assert.Equal(new AdRect(20, 590, 320, 50), network.Banner.GetLayout(Unit));
        // A layout unit is three screen units, and layouts count y from the top while screen
        // rectangles count it from the bottom. For the moved Mrec, x is 30 * 3 = 90 and y is 1920
        // - (250 + 250) * 3 = 420.
        Rect[] expected = [new(60, 0, 960, Theme.BannerHeight), new(90, 420, 900, 750)];
        Assert.Equal(expected, Hands.Pressable().Select(button => button.Frame.ScreenRect()));
        run.TapAt(expected[0].Center);
        // The second tap lands on the same spot, so a count of 1 shows that a hidden banner takes
        // no taps.
        network.Banner.Hide(Unit);
        run.TapAt(expected[0].Center);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void In_the_consent_region_the_network_starts_after_an_answer_that_is_asked_for_once()
    {
        using var run = new PlatformRun("""{ "InConsentRegion": true }""");
        run.Get<IAdNetwork>().Initialize("key", "user");
        run.Advance(1);
        run.Shoot("consent");
        Assert.False(run.Get<IAdNetwork>().IsInitialized);
        run.Tap("consent_sheet_allow");
        Assert.True(run.Get<IAdNetwork>().IsInitialized);

        run.Restart();
        run.Get<IAdNetwork>().Initialize("key", "user");
        // One step is enough because the answer given before the restart is remembered, and no
        // sheet has to be tapped.
        run.Step();
        var consent = run.Get<IAdConsent>();
        Assert.True(run.Get<IAdNetwork>().IsInitialized);
        Assert.Equal((true, ConsentDialogState.Applies), (consent.HasUserConsent, consent.DialogState));

        var flow = consent.ShowConsentFlowAsync();
        run.Advance(1);
        run.Tap("consent_sheet_decline");
        Assert.Equal((null, false), (run.Await(flow), consent.HasUserConsent));
    }

    [Fact]
    public void A_full_screen_ad_comes_once_its_largest_pictures_are_ready_and_its_first_frame_is_drawn_once()
    {
        using var run = new PlatformRun();
        var ads = run.Get<IAdNetwork>().Interstitial;
        // In front of the ad, it is drawn again with the frame if a picture of the ad was put off.
        var counted = new DrawingTests.Counted();
        new UiKit().Canvas(2, new UiKit().Layer().As(counted)).Object.Spawn(Scenes.System.Root);
        ads.Load(Unit);
        run.StepUntil(() => ads.IsReady(Unit));
        DrawingTests.Frame();

        ads.Show(Unit, "place");
        // The pictures are drawn on the pool in real time, and the ad waits for them a few frames at most; so a frame is let
        // pass only each second, which a loaded machine needs, and the ad must come within them. Without the ad in front, the
        // frame below would prove nothing.
        for (var waited = 0; Scenes.Find<FullScreenAdView>() is null; waited++)
        {
            Assert.True(waited < 25, "The ad did not come within 25 frames of a second each.");
            Thread.Sleep(1000);
            run.Step();
        }

        var before = counted.Draws;
        DrawingTests.Frame();

        // Nor is a bitmap near the size borrowed, to be rasterised exactly in the next frame.
        Assert.Equal((1, false), (counted.Draws - before, Runtime.Current.NeedsRedraw));
    }

    /// <summary>
    /// Returns with the ad on screen and the game paused. Show has to wait for readiness, since a
    /// show without a loaded ad ends in NotReady and brings no view to wait for.
    /// </summary>
    private static FullScreenAdView Play(PlatformRun run, IFullScreenAds ads)
    {
        ads.Load(Unit);
        run.StepUntil(() => ads.IsReady(Unit));
        ads.Show(Unit, "place");
        return run.WaitFor<FullScreenAdView>();
    }

    /// <summary>
    /// Failures are not recorded, so one would show up here just as missing words.
    /// </summary>
    private static List<string> Listen(IFullScreenAds ads)
    {
        var heard = new List<string>();
        Application.PauseChanged += isPaused => heard.Add(isPaused ? "pause" : "resume");
        ads.Displayed += _ => heard.Add("displayed");
        ads.Clicked += _ => heard.Add("clicked");
        ads.RevenuePaid += _ => heard.Add("revenue");
        ads.RewardReceived += _ => heard.Add("reward");
        ads.Hidden += _ => heard.Add("hidden");
        return heard;
    }
}
