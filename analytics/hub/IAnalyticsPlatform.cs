namespace _ROOT.Scripts.Game.Zorvat.Analytics;

/// <summary>One destination of events. By default a lone parameter travels as a map, and purchases are ignored.</summary>
public interface IAnalyticsPlatform
{
    IReadOnlyList<string> Tags { get; }

    void TrackGameEvent(string eventName);

    void TrackGameEvent(string eventName, string paramName, int param) =>
        TrackGameEvent(eventName, new Dictionary<string, object> { [paramName] = param });

    void TrackGameEvent(string eventName, string paramName, string param) =>
        TrackGameEvent(eventName, new Dictionary<string, object> { [paramName] = param });

    /// <summary>The parameters are lent for the call: a platform copies what it keeps.</summary>
    void TrackGameEvent(string eventName, IReadOnlyDictionary<string, object> parameters);

    void TrackBusinessEvent(
        string currency, decimal amount, SpendingInfo? info, string cartType, string receiptInApp, string transactionId)
    {
    }
}
