/*
 * Checks IsInitialized on each call, so sending begins as soon as the service is up, and nothing
 * is queued until then.
 */
namespace _ROOT.Scripts.Game.Zorvat.Analytics;

/// <summary>Sends events and purchases to the social network; those that come before its service has started are lost.</summary>
public sealed class SocialPlatform(ISocialEvents service) : IAnalyticsPlatform
{
    public IReadOnlyList<string> Tags { get; } = ["Social", "soc"];

    public void TrackGameEvent(string eventName)
    {
        if (service.IsInitialized) service.LogAppEvent(eventName);
    }

    public void TrackGameEvent(string eventName, IReadOnlyDictionary<string, object> parameters)
    {
        if (service.IsInitialized) service.LogAppEvent(eventName, parameters: parameters.ToDictionary());
    }

    public void TrackBusinessEvent(
        string currency, decimal amount, SpendingInfo? info, string cartType, string receiptInApp, string transactionId)
    {
        if (!service.IsInitialized) return;
        // Checked only once the service runs: a null info or item type then throws, because the
        // type becomes a dictionary key, which may not be null.
        ArgumentNullException.ThrowIfNull(info?.ItemType);
        // An item "pack" with id "5" is sent as pack = 5 beside the transaction id; cart type and
        // receipt are not passed on.
        service.LogPurchase((float)amount, currency,
            new Dictionary<string, object> { [info.ItemType] = info.ItemId ?? "", ["social_transaction_id"] = transactionId });
    }
}
