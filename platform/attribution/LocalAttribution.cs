/*
 * Records attribution calls in a journal and plays the conversion answer to a start. Initialize
 * has to come before that answer, since it stores the listener that hears it. Start asks for the
 * service conditions and reports a failure when offline, or else JSON text built from the campaign
 * and the stored install time.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Corvane.Platform;

/// <summary>Writes attribution to the journal "attribution", and answers a start with this installation's conversion data.</summary>
public sealed class LocalAttribution(LocalServices services) : IAttributionService
{
    private const string InstallTimeKey = "platform::install_time";

    private readonly Journal journal = new("attribution");
    private IAttributionListener? listener;

    public void Initialize(string developerKey, string appId, IAttributionListener listener)
    {
        this.listener = listener;
        journal.Write(new { appId });
    }

    public void SetDebugMode(bool isOn) => journal.Write(new { isOn });

    public void SetCustomerUserId(string userId) => journal.Write(new { userId });

    public void SetConsent(AttributionConsent consent) => journal.Write(new { consent });

    public void Start()
    {
        journal.Write();
        services.Answer(conditions =>
        {
            // Offline, no install time is stored, so the first start that does deliver data still
            // counts as the first launch.
            if (conditions.Offline)
                listener?.OnConversionDataFail("The device is offline.");
            else
                listener?.OnConversionDataSuccess(ConversionData(conditions.Campaign));
        });
    }

    public void SendEvent(string name, IReadOnlyDictionary<string, string> values) => journal.Write(new { name, parameters = values });

    public void WriteLog(string method, string text) => journal.Write(new { method, text });

    public void StartAdRevenue() => journal.Write();

    public void LogAdRevenue(
        string network, string mediator, double revenue, string currency, IReadOnlyDictionary<string, string> values) =>
        journal.Write(new { network, mediator, revenue, currency, parameters = values });

    public void ObservePurchases(string store, bool subscriptions, bool inAppPurchases) =>
        journal.Write(new { store, subscriptions, inAppPurchases });

    private static string ConversionData(string? campaign)
    {
        // Must be read before the time is stored, or it would be false on the first launch too;
        // later starts give false and the same time.
        var isFirstLaunch = !StoredSettings.Has(InstallTimeKey);
        if (isFirstLaunch)
            StoredSettings.SetString(InstallTimeKey, Clock.UtcNow.ToString("s"));
        var data = new JObject
        {
            ["install_time"] = StoredSettings.GetString(InstallTimeKey),
            ["is_first_launch"] = isFirstLaunch,
            ["attr_status"] = campaign is null ? "Organic" : "Non-organic",
        };
        // Without a campaign both keys are absent rather than null; a campaign "spring" gives
        // "spring", the source "local" and the status "Non-organic".
        if (campaign is not null)
            (data["campaign"], data["media_source"]) = (campaign, "local");
        return data.ToString(Formatting.None);
    }
}
