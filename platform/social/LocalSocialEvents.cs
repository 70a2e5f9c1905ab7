/*
 * Notes the arguments of app-event calls in a journal, while Initialize also waits for the
 * simulated conditions before it reports back.
 */
namespace Corvane.Platform;

/// <summary>Writes app events to the journal "social"; nobody is signed in.</summary>
public sealed class LocalSocialEvents(LocalServices services) : ISocialEvents
{
    private readonly Journal journal = new("social");

    public bool IsInitialized { get; private set; }

    public string? UserId => null;

    public void Initialize(string appId, Action onCompleted)
    {
        journal.Write(new { appId });
        services.Answer(conditions =>
        {
            // A start that succeeded stays so: an offline call after an online one gives true |
            // false = true. The callback runs either way, so its caller must read IsInitialized
            // for the result.
            IsInitialized |= !conditions.Offline;
            onCompleted();
        });
    }

    public void ActivateApp() => journal.Write();

    public void SetAutoLogAppEvents(bool isOn) => journal.Write(new { isOn });

    public void LogAppEvent(string name, float? valueToSum = null, IReadOnlyDictionary<string, object>? parameters = null) =>
        journal.Write(new { name, valueToSum, parameters });

    public void LogPurchase(float amount, string currency, IReadOnlyDictionary<string, object> parameters) =>
        journal.Write(new { amount, currency, parameters });
}
