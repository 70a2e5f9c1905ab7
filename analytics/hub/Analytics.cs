namespace _ROOT.Scripts.Game.Zorvat.Analytics;

/// <summary>Hands each event to the platforms that carry its tag; one that fails does not stop the others.</summary>
public sealed class Analytics(List<IAnalyticsPlatform> platforms, IDevice device) : IAnalytics, IInitializable
{
    public void Initialize()
    {
        // The robots of a test lab are not players.
        TestLabDetector.Detect(device);
        if (TestLabDetector.IsRunningInTestLab) platforms.Clear();
    }

    public void TrackGameEventWithTag(string? tag, string eventName) => Route(tag, platform => platform.TrackGameEvent(eventName));

    public void TrackGameEventWithTag(string? tag, string eventName, string paramName, int param) =>
        Route(tag, platform => platform.TrackGameEvent(eventName, paramName, param));

    public void TrackGameEventWithTag(string? tag, string eventName, string paramName, string param) =>
        Route(tag, platform => platform.TrackGameEvent(eventName, paramName, param));

    public void TrackGameEventWithTag(string? tag, string eventName, IReadOnlyDictionary<string, object> parameters) =>
        Route(tag, platform => platform.TrackGameEvent(eventName, parameters));

    public void TrackBusinessEventWithTag(
        string? tag, string currency, decimal amount, SpendingInfo? info, string cartType, string receiptInApp, string transactionId) =>
        Route(tag, platform => platform.TrackBusinessEvent(currency, amount, info, cartType, receiptInApp, transactionId));

    private static bool ShouldSend(IAnalyticsPlatform platform, string? tag) =>
        string.IsNullOrEmpty(tag) || platform.Tags.Any(own => own == tag || own == DebugLogAnalyticsPlatform.Tag);

    private void Route(string? tag, Action<IAnalyticsPlatform> send)
    {
        if (platforms.Count == 0) Log.Warning("No analytics platforms connected");
        foreach (var platform in platforms)
        {
            Log.Guard(() =>
            {
                if (ShouldSend(platform, tag)) send(platform);
            });
        }
    }
}
