namespace Corvane.Platform;

/// <summary>The service that tells which campaign an installation came from, and hears what it earns.</summary>
public interface IAttributionService
{
    void Initialize(string developerKey, string appId, IAttributionListener listener);

    void SetDebugMode(bool isOn);

    void SetCustomerUserId(string userId);

    void SetConsent(AttributionConsent consent);

    /// <summary>Starts the service; the listener gets the conversion data on a later frame.</summary>
    void Start();

    void SendEvent(string name, IReadOnlyDictionary<string, string> values);

    /// <summary>Writes a line to the service's own log.</summary>
    void WriteLog(string method, string text);

    void StartAdRevenue();

    void LogAdRevenue(string network, string mediator, double revenue, string currency, IReadOnlyDictionary<string, string> values);

    /// <summary>Makes the service watch a store's transactions and log their revenue by itself.</summary>
    void ObservePurchases(string store, bool subscriptions, bool inAppPurchases);
}
