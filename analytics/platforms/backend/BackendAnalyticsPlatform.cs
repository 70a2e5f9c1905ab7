namespace _ROOT.Scripts.Game.Zorvat.Analytics;

/// <summary>Sends events to product analytics, numbers as numbers and everything else as text.</summary>
public sealed class BackendAnalyticsPlatform(IProductAnalytics service) : IAnalyticsPlatform
{
    public const string Tag = "backend";

    public IReadOnlyList<string> Tags => [Tag, "bk"];

    public void TrackGameEvent(string eventName) => service.LogEvent(eventName);

    public void TrackGameEvent(string eventName, IReadOnlyDictionary<string, object> parameters) =>
        service.LogEvent(eventName, [.. parameters.Select(pair => Typed(pair.Key, pair.Value))]);

    private static EventParameter Typed(string name, object value) => value switch
    {
        long or int => new(name, Convert.ToInt64(value)),
        decimal or double or float => new(name, Convert.ToDouble(value)),
        _ => new(name, Parameters.Invariant(value)),
    };
}
