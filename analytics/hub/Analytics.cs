/*
 * Sends each reported event to the platforms that should have it. The public methods pack their
 * arguments into a tuple and give it to Route, which asks ShouldSend about each platform and makes
 * the call under a guard of its own. Initialize may empty the platform list, after which events go
 * nowhere.
 */
namespace _ROOT.Scripts.Game.Zorvat.Analytics;

/// <summary>Hands each event to the platforms that carry its tag; one that fails does not stop the others.</summary>
public sealed class Analytics(List<IAnalyticsPlatform> platforms, IDevice device) : IAnalytics, IInitializable
{
    public void Initialize()
    {
        // The robots of a test lab are not players.
        TestLabDetector.Detect(device);
        // This empties the injected list itself; from then on Route logs its warning for each
        // event and sends nothing.
        if (TestLabDetector.IsRunningInTestLab) platforms.Clear();
    }

    // Each call hands its arguments on as state to a static callback, so that an event allocates nothing on its way.
    public void TrackGameEventWithTag(string? tag, string eventName) =>
        Route(tag, eventName, static (platform, eventName) => platform.TrackGameEvent(eventName));

    public void TrackGameEventWithTag(string? tag, string eventName, string paramName, int param) => Route(
        tag, (eventName, paramName, param), static (platform, call) => platform.TrackGameEvent(call.eventName, call.paramName, call.param));

    public void TrackGameEventWithTag(string? tag, string eventName, string paramName, string param) => Route(
        tag, (eventName, paramName, param), static (platform, call) => platform.TrackGameEvent(call.eventName, call.paramName, call.param));

    /// <summary>
    /// The platforms receive the same dictionary instance, not copies, so one that changed it would
    /// change what the next one sees.
    /// </summary>
    public void TrackGameEventWithTag(string? tag, string eventName, IReadOnlyDictionary<string, object> parameters) =>
        Route(tag, (eventName, parameters), static (platform, call) => platform.TrackGameEvent(call.eventName, call.parameters));

    public void TrackBusinessEventWithTag(
        string? tag, string currency, decimal amount, SpendingInfo? info, string cartType, string receiptInApp, string transactionId) =>
        Route(tag, (currency, amount, info, cartType, receiptInApp, transactionId), static (platform, call) =>
            platform.TrackBusinessEvent(call.currency, call.amount, call.info, call.cartType, call.receiptInApp, call.transactionId));

    private static bool ShouldSend(IAnalyticsPlatform platform, string? tag)
    {
        // No tag means every platform.
        if (string.IsNullOrEmpty(tag)) return true;
        var tags = platform.Tags;
        for (var i = 0; i < tags.Count; i++)
        {
            // A platform with the debug log's tag gets each event, whatever tag the event has.
            if (tags[i] == tag || tags[i] == DebugLogAnalyticsPlatform.Tag) return true;
        }
        return false;
    }

    private void Route<TCall>(string? tag, TCall call, Action<IAnalyticsPlatform, TCall> send)
    {
        if (platforms.Count == 0) Log.Warning("No analytics platforms connected");
        foreach (var platform in platforms)
        {
            // The guard sits inside the loop, so an exception ends the work for one platform only.
            // It covers the reading of the tags too.
            Log.Guard((platform, tag, call, send), static route =>
            {
                if (ShouldSend(route.platform, route.tag)) route.send(route.platform, route.call);
            });
        }
    }
}
