/*
 * Checks when an ad may be shown, how much of the ad history is kept, at which level the no-ads
 * offer starts and how missing ad unit ids are reported. The capping and history tests share a
 * history that reads its time from a stopped clock, so seconds pass only when a test moves it. The
 * test runner makes a new instance for each row, so no row sees the ads of another.
 */
namespace Zorvat.Tests.Advertising;

public sealed class AdRulesTests
{
    private readonly StoppedClock clock = new();
    private readonly AdsInfoProvider history;

    public AdRulesTests() => history = new AdsInfoProvider(clock);

    /// <summary>
    /// Restart stands in both groups. One second after Boss the 60 s group caps it, but the 10 s
    /// group does not list Boss and so leaves it free, which is enough. Eleven seconds after
    /// itself, the 10 s group has run out although the 60 s group has not.
    /// </summary>
    [Theory]
    // The global rule: 100 s after any ad outside the groups.
    [InlineData(true, "Level", AdType.Interstitial, 99, "Level", true)]
    [InlineData(true, "Level", AdType.Interstitial, 100, "Level", false)]
    [InlineData(true, "Undo", AdType.Rewarded, 99, "Level", true)]
    [InlineData(true, "Boss", AdType.Interstitial, 1, "Level", false)]
    // Without it: 50 s after an interstitial and 20 s after a rewarded ad.
    [InlineData(false, "Level", AdType.Interstitial, 49, "Home", true)]
    [InlineData(false, "Level", AdType.Interstitial, 50, "Home", false)]
    [InlineData(false, "Undo", AdType.Rewarded, 19, "Home", true)]
    [InlineData(false, "Undo", AdType.Rewarded, 20, "Home", false)]
    // A grouped placement hears only its groups, is still capped at their exact time, and is free when one of them is.
    [InlineData(true, "Level", AdType.Interstitial, 1, "Boss", false)]
    [InlineData(true, "Restart", AdType.Interstitial, 60, "Boss", true)]
    [InlineData(false, "Restart", AdType.Interstitial, 61, "Boss", false)]
    [InlineData(true, "Boss", AdType.Interstitial, 1, "Restart", false)]
    [InlineData(true, "Restart", AdType.Interstitial, 10, "Restart", true)]
    [InlineData(true, "Restart", AdType.Interstitial, 11, "Restart", false)]
    public void An_earlier_ad_caps_a_placement(bool isGlobal, string earlier, AdType type, int secondsAgo, string asked, bool isCapped)
    {
        var capping = new AdCapping(history, new InterstitialConfig
        {
            General = new() { GlobalTimeCapping = 100 },
            InterstitialsCappingConfig = new()
            {
                ShouldUseGlobalCapping = isGlobal,
                BetweenInterstitialsCapping = 50,
                BetweenRewardedAndInterstitialCapping = 20,
            },
            SpecificCappings = new()
            {
                PlacementCappings =
                [
                    new() { PlacementsGroup = ["Boss", "Restart"], TimeCapping = 60 },
                    new() { PlacementsGroup = ["Restart"], TimeCapping = 10 },
                ],
            },
        });
        // Nothing is capped on an empty history, so the answer further down can come only from the
        // one ad registered in between.
        Assert.False(capping.IsCapped(asked, AdType.Interstitial));

        // The result is NotAvailable, and the rows that expect a cap show that such a request
        // counts as well.
        history.RegisterAdWatch(earlier, AdWatchResult.NotAvailable, type);
        clock.CurrentTime += TimeSpan.FromSeconds(secondsAgo);

        Assert.Equal(isCapped, capping.IsCapped(asked, AdType.Interstitial));
    }

    [Fact]
    public void The_history_keeps_the_latest_32_requests()
    {
        // The clock moves before each request, so ad i is made at second i and the last one at the
        // present moment. Ads 9 to 40 are the 32 that stay: ad 9 is 40 - 9 = 31 s old, and ad 8
        // gives null.
        for (var i = 1; i <= 40; i++)
        {
            clock.CurrentTime += TimeSpan.FromSeconds(1);
            history.RegisterAdWatch($"ad {i}", AdWatchResult.Watched, AdType.Rewarded);
        }

        Assert.Equal(TimeSpan.Zero, history.TimeSinceLastAdWatched());
        Assert.Equal(31, history.TimeSinceLastAdWatched("ad 9").TotalSeconds);
        Assert.Null(history.LastAdWatchTime("ad 8"));
    }

    /// <summary>
    /// A minimum above zero decides alone: level 3 meets a minimum of 3 although the gap is 5. With
    /// a minimum of zero the gap takes its place, so level 3 fails and level 5 passes. With both at
    /// zero, even level 7 is refused.
    /// </summary>
    [Theory]
    [InlineData(2, 3, 5, false)]
    [InlineData(3, 3, 5, true)]
    [InlineData(7, 3, 0, true)]
    [InlineData(7, 0, 0, false)]
    [InlineData(3, 0, 5, false)]
    [InlineData(5, 0, 5, true)]
    public void The_no_ads_offer_starts_at_its_first_real_level(int level, int minLevel, int gap, bool isReached) =>
        Assert.Equal(isReached, NoAdsOfferProvider.HasReachedOffer(level, minLevel, gap));

    [Fact]
    public void Validation_names_every_unit_id_that_was_left_unset()
    {
        using var run = new TestRuntime();
        Assert.True(MediationSettings.Load()!.Validate());

        // The rewarded id is set and two others are not, so two errors are expected, in this
        // order, each with the kind of ad as its second word.
        Assert.False(new MediationSettings { SdkKey = "key", AndroidRewardedAdUnitId = "unit" }.Validate());
        Assert.Equal(["interstitial", "banner"], run.TakeErrors().Select(error => error.Message.Split(' ')[1]));
    }

    private sealed class StoppedClock : ITimeProvider
    {
        public TimeSpan CurrentTime { get; set; }
    }
}
