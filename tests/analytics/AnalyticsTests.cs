/*
 * Tests how one analytics call reaches several platforms, how each writes the parameters, and how
 * campaign names and frame times are reduced to a category or a few figures. Hub builds the
 * analytics over services taken from a PlatformRun, and Sent reads back what a service wrote to
 * its journal in the run's folder. The debug log is a platform too, and its lines are looked for
 * among the run's messages.
 */
using System.Globalization;
using Zorvat.Tests.OutsideServices;

namespace Zorvat.Tests.Tracking;

public sealed class AnalyticsTests
{
    /// <summary>
    /// No tag means all three services, a known tag means its own service, and case counts: Backend
    /// reaches none of them. The debug log hears the event in each row.
    /// </summary>
    [Theory]
    [InlineData(null, "analytics attribution social")]
    [InlineData("", "analytics attribution social")]
    [InlineData("backend", "analytics")]
    [InlineData("attr", "attribution")]
    [InlineData("soc", "social")]
    [InlineData("Backend", "")]
    public void AnEventReachesThePlatformsOfItsTagAndTheLogPastOneThatThrows(string? tag, string expected)
    {
        using var run = new PlatformRun();
        // The broken platform comes first, so the others are reached only if its exception is
        // caught and the hub goes on.
        Hub(run, new BrokenPlatform()).TrackGameEventWithTag(tag, "LevelStart", "level", 3);

        Assert.Equal(expected, string.Join(' ', "analytics attribution social".Split().Where(service => Sent(run, service).Count > 0)));
        Assert.Contains("Debug Analytics: <color=green>LevelStart: 'level' = 3)</color>", run.Messages);
        Assert.Single(run.TakeErrors());
    }

    [Fact]
    public void EachPlatformConvertsValuesItsOwnWayInEveryCulture()
    {
        using var run = new PlatformRun();
        var (hub, culture) = (Hub(run), CultureInfo.CurrentCulture);
        // With a decimal comma in the current culture, a conversion that followed it would write
        // 1,5 and fail the comparison with 1.5.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };
        Parameters values = [("n", 5), ("f", 1.5f), ("m", 2.5m), ("b", true), ("e", GameMode.Sort), ("none", null)];
        hub.TrackGameEvent("Values", values.Dictionary);
        hub.TrackGameEvent("TotalSeconds");
        CultureInfo.CurrentCulture = culture;

        // Analytics keeps numbers as numbers, while attribution turns them into strings. Both
        // write null as zero and the flag and the enum by name. The event without parameters shows
        // up as an empty object in analytics alone.
        Assert.Equal(["""{"n":5,"f":1.5,"m":2.5,"b":"True","e":"Sort","none":0}""", "{}"], Sent(run, "analytics"));
        Assert.Equal(["""{"n":"5","f":"1.5","m":"2.5","b":"True","e":"Sort","none":"0"}"""], Sent(run, "attribution"));
    }

    [Fact]
    public void OnlyTheSocialNetworkHearsOfAPurchaseAndNobodySeesItsReceipt()
    {
        using var run = new PlatformRun();
        Hub(run).TrackBusinessEvent("USD", 4.99m, new SpendingInfo("coins", "pack1"), "shop", "secret", "t1");

        Assert.Equal(["""{"coins":"pack1","social_transaction_id":"t1"}"""], Sent(run, "social"));
        Assert.Empty(Sent(run, "analytics").Concat(Sent(run, "attribution")));
        Assert.Contains(run.Messages, line => line.Contains("Business event: 4.99 of USD, coins#pack1 (valid: True), transaction: t1"));
        Assert.DoesNotContain(run.Messages, line => line.Contains("secret"));
    }

    /// <summary>
    /// Between bars the fourth field counts and is put in lower case, so Casual becomes casual. In
    /// brackets the fourth part is taken as written, as with Puzzle, unless an earlier part
    /// decides, as with Purchase. Too few parts give other.
    /// </summary>
    [Theory]
    [InlineData("0|a|b|Casual|x", "casual")]
    [InlineData("0|a", "other")]
    [InlineData("[INSTALL_1] abc", "install")]
    [InlineData("[x][value7][Purchase][d]", "purch")]
    [InlineData("[x][y] [z][Puzzle]", "Puzzle")]
    [InlineData("[x][y][z]", "other")]
    public void ACampaignsNameGivesItsCategory(string campaign, string expected) =>
        Assert.Equal(expected, CampaignCategory.Extract(campaign));

    [Fact]
    public void AHostileCampaignNameTimesOut()
    {
        using var run = new TestRuntime();
        // The name is 4 * 50,000 = 200,000 characters long, enough to exceed the time allowed for
        // the search; the result falls back to other and one error is logged.
        Assert.Equal("other", CampaignCategory.Extract(string.Concat(Enumerable.Repeat("[a]x", 50_000))));
        Assert.Single(run.TakeErrors());
    }

    /// <summary>
    /// The window holds 0 to 1199 backwards, so after sorting each value equals its index. Results
    /// are a thousand times the input: the mean 599.5, the largest 1199, then the entries at 50, 80
    /// and 95 percent of 1200, which are 600, 960 and 1140.
    /// </summary>
    [Fact]
    public void FrameStatisticsComeFromTheSortedWindow() => Assert.Equal(
        new FPSAnalyzed(599_500, 1_199_000, 600_000, 960_000, 1_140_000), FPSAnalyzed.Of([.. Enumerable.Range(0, 1200).Reverse()]));

    private static IAnalytics Hub(PlatformRun run, params IAnalyticsPlatform[] first)
    {
        var social = run.Get<ISocialEvents>();
        social.Initialize("app", () => { });
        // The social service becomes ready some frames after Initialize, so the hub is built only
        // once it says so.
        run.StepUntil(() => social.IsInitialized);
        return new Analytics(
        [
            .. first, new BackendAnalyticsPlatform(run.Get<IProductAnalytics>()), new AttributionPlatform(run.Get<IAttributionService>()),
            new SocialPlatform(social), new DebugLogAnalyticsPlatform(),
        ], run.Get<IDevice>());
    }

    /// <summary>
    /// Gives the parameters of each journalled call as compact JSON. A call without any yields
    /// null, which OfType drops, so the list can be shorter than the number of calls.
    /// </summary>
    private static List<string> Sent(PlatformRun run, string service) =>
    [
        .. Journal.Read(run.Folder.Path, service).Select(call => call["parameters"]?.ToString(Newtonsoft.Json.Formatting.None))
            .OfType<string>(),
    ];

    private sealed class BrokenPlatform : IAnalyticsPlatform
    {
        /// <summary>
        /// Borrows the tag of the debug log, which is reached whatever the event's tag, so this
        /// platform is called and throws in each row.
        /// </summary>
        public IReadOnlyList<string> Tags => [DebugLogAnalyticsPlatform.Tag];

        public void TrackGameEvent(string eventName) => throw new IOException();

        public void TrackGameEvent(string eventName, IReadOnlyDictionary<string, object> parameters) => throw new IOException();
    }
}
