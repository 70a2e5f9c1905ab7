/*
 * Offers each kind of event in two forms, with and without a tag. The untagged forms are default
 * methods that pass a null tag to the tagged ones, so an implementation writes only the latter.
 * Being default methods, they can be called through IAnalytics but not through a variable of the
 * implementing class.
 */
namespace _ROOT.Scripts.Game.Zorvat.Analytics;

/// <summary>The one way in which the game reports events: to every platform, or to those that carry a tag.</summary>
public interface IAnalytics
{
    void TrackGameEvent(string eventName) => TrackGameEventWithTag(null, eventName);

    void TrackGameEvent(string eventName, string paramName, int param) => TrackGameEventWithTag(null, eventName, paramName, param);

    void TrackGameEvent(string eventName, string paramName, string param) => TrackGameEventWithTag(null, eventName, paramName, param);

    void TrackGameEvent(string eventName, IReadOnlyDictionary<string, object> parameters) =>
        TrackGameEventWithTag(null, eventName, parameters);

    /// <summary>
    /// Goes to each platform, but those that keep the empty default of IAnalyticsPlatform drop it.
    /// </summary>
    void TrackBusinessEvent(
        string currency, decimal amount, SpendingInfo? info, string cartType, string receiptInApp, string transactionId) =>
        TrackBusinessEventWithTag(null, currency, amount, info, cartType, receiptInApp, transactionId);

    void TrackGameEventWithTag(string? tag, string eventName);

    void TrackGameEventWithTag(string? tag, string eventName, string paramName, int param);

    void TrackGameEventWithTag(string? tag, string eventName, string paramName, string param);

    void TrackGameEventWithTag(string? tag, string eventName, IReadOnlyDictionary<string, object> parameters);

    void TrackBusinessEventWithTag(
        string? tag, string currency, decimal amount, SpendingInfo? info, string cartType, string receiptInApp, string transactionId);
}
