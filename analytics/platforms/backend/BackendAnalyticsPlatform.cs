namespace _ROOT.Scripts.Game.Zorvat.Analytics;

/// <summary>Sends events to product analytics, numbers as numbers and everything else as text.</summary>
public sealed class BackendAnalyticsPlatform(IProductAnalytics service) : IAnalyticsPlatform
{
    public const string Tag = "backend";

    // The service copies what it is given, so one buffer serves every event; the game reports on its main thread.
    private EventParameter[] typed = new EventParameter[8];

    public IReadOnlyList<string> Tags { get; } = [Tag, "bk"];

    public void TrackGameEvent(string eventName) => service.LogEvent(eventName);

    public void TrackGameEvent(string eventName, IReadOnlyDictionary<string, object> parameters)
    {
        if (typed.Length < parameters.Count)
            typed = new EventParameter[parameters.Count];
        var count = 0;
        // A dictionary enumerated as itself needs no boxed enumerator.
        if (parameters is Dictionary<string, object> dictionary)
        {
            foreach (var (name, value) in dictionary)
                typed[count++] = Typed(name, value);
        }
        else
        {
            foreach (var (name, value) in parameters)
                typed[count++] = Typed(name, value);
        }

        service.LogEvent(eventName, typed.AsSpan(0, count));
        Array.Clear(typed, 0, count);
    }

    private static EventParameter Typed(string name, object value) => value switch
    {
        long or int => new(name, Convert.ToInt64(value)),
        decimal or double or float => new(name, Convert.ToDouble(value)),
        _ => new(name, Parameters.Invariant(value)),
    };
}
