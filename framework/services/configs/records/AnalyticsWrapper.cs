namespace Corvane.Configs;

/// <summary>Sends an event straight to product analytics, since configs are applied before the game's analytics start.</summary>
public interface IAnalyticsWrapper
{
    void SendEvent(string eventName, IReadOnlyDictionary<string, string> parameters);
}

/// <inheritdoc/>
public sealed class AnalyticsWrapper(IProductAnalytics analytics) : IAnalyticsWrapper
{
    public void SendEvent(string eventName, IReadOnlyDictionary<string, string> parameters) =>
        analytics.LogEvent(eventName, [.. parameters.Select(pair => new EventParameter(pair.Key, pair.Value))]);
}
