/*
 * Turns each name and value pair into an EventParameter and hands the event to the product
 * analytics.
 */
namespace Corvane.Configs;

/// <inheritdoc/>
public sealed class AnalyticsWrapper(IProductAnalytics analytics) : IAnalyticsWrapper
{
    public void SendEvent(string eventName, IReadOnlyDictionary<string, string> parameters) =>
        analytics.LogEvent(eventName, [.. parameters.Select(pair => new EventParameter(pair.Key, pair.Value))]);
}
