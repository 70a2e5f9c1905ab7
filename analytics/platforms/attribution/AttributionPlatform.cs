/*
 * Turns each game event into one SendEvent call; the overload without parameters passes an empty
 * dictionary to the other, so the name filter and the conversion to invariant text apply to both.
 */
namespace _ROOT.Scripts.Game.Zorvat.Analytics;

/// <summary>Sends events to the attribution service, every value as text.</summary>
public sealed class AttributionPlatform(IAttributionService service) : IAnalyticsPlatform
{
    public const string Tag = "attribution";

    private const string DroppedEvent = "TotalSeconds";

    public IReadOnlyList<string> Tags { get; } = ["attr", Tag];

    public void TrackGameEvent(string eventName) => TrackGameEvent(eventName, new Dictionary<string, object>());

    public void TrackGameEvent(string eventName, IReadOnlyDictionary<string, object> parameters)
    {
        // The comparison is exact, so "totalseconds" would still be sent.
        if (eventName != DroppedEvent)
            service.SendEvent(eventName, parameters.ToDictionary(pair => pair.Key, pair => Parameters.Invariant(pair.Value)));
    }
}
