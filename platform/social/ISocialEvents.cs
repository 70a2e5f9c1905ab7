namespace Corvane.Platform;

/// <summary>A social network's app-events service.</summary>
public interface ISocialEvents
{
    bool IsInitialized { get; }

    /// <summary>The account signed in on the device, or null.</summary>
    string? UserId { get; }

    /// <summary>Starts the service and calls back on a later frame, whether or not it started.</summary>
    void Initialize(string appId, Action onCompleted);

    void ActivateApp();

    void SetAutoLogAppEvents(bool isOn);

    void LogAppEvent(string name, float? valueToSum = null, IReadOnlyDictionary<string, object>? parameters = null);

    void LogPurchase(float amount, string currency, IReadOnlyDictionary<string, object> parameters);
}
