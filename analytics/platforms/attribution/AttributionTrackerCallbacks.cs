/*
 * Receives the attribution service's callbacks and writes each raw payload or error to the
 * service's log. Only successful conversion data goes further: it is parsed and handed to Report,
 * which sends events for the first launch and the campaign and then sets the user properties. The
 * object is kept across scene loads so that a late answer still finds its listener.
 */
using Newtonsoft.Json;

namespace _ROOT.Scripts.Game.Zorvat.Analytics;

/// <summary>Passes the installation's conversion data on to product analytics, as events and user properties.</summary>
public sealed class AttributionTrackerCallbacks : Component, IAttributionListener
{
    [Inject] private IAttributionService Service { get; set; } = null!;
    [Inject] private IProductAnalytics Backend { get; set; } = null!;

    public void OnConversionDataSuccess(string json)
    {
        // Logged before parsing, so a payload that cannot be read is still on record. The text
        // "null" parses to null and becomes a JsonException inside the guard.
        Service.WriteLog("didReceiveConversionData", json);
        Log.Guard(() => Report(JsonConvert.DeserializeObject<AttributionData>(json) ?? throw new JsonException("No conversion data.")));
    }

    public void OnConversionDataFail(string error) => Service.WriteLog("didReceiveConversionDataWithError", error);

    public void OnAppOpenAttribution(string json) => Service.WriteLog("onAppOpenAttribution", json);

    public void OnAppOpenAttributionFailure(string error) => Service.WriteLog("onAppOpenAttributionFailure", error);

    protected override void OnWake()
    {
        Scenes.KeepAcrossLoads(Object);
        Log.Info("AttributionTrackerCallbacks on Start");
    }

    private void Report(AttributionData data)
    {
        var campaign = new EventParameter(IProductAnalytics.CampaignParameter, data.Campaign ?? "");
        var source = new EventParameter(IProductAnalytics.SourceParameter, data.MediaSource ?? "");
        if (data.IsFirstLaunch)
        {
            Backend.LogEvent("attr_first_open", campaign, source,
                new("status", data.AttrStatus ?? ""), new("cost_cents_usd", data.CostCentsUsd ?? 0), new("orig_cost", data.OrigCost ?? 0));
        }
        if (data.Campaign is not null) Backend.LogEvent(IProductAnalytics.CampaignDetailsEvent, campaign, source);

        (string Name, object? Value)[] properties =
        [
            ("attr_campaign", data.Campaign), ("attr_campaign_id", data.CampaignID), ("attr_cost_cents", data.CostCentsUsd),
            ("attr_orig_cost", data.OrigCost), ("attr_media_source", data.MediaSource), ("attr_status", data.AttrStatus),
            ("attr_adgroup_id", data.AdGroupID), ("attr_adset", data.Adset), ("attr_adset_id", data.AdsetID), ("attr_cpi", data.Cpi),
            ("attr_channel", data.AttrChannel),
        ];
        // A missing value is written as empty text, which replaces what an earlier launch had set;
        // a missing cost is thus 0 in the first-open event but empty here.
        foreach (var (name, value) in properties) Backend.SetUserProperty(name, Parameters.Invariant(value ?? ""));
        // For example, "[a][b][c][Brand]" gives "Brand" and "0|a|b|Video" gives "video".
        if (data is { IsFirstLaunch: true, Campaign: not null })
            Backend.SetUserProperty("attr_category", CampaignCategory.Extract(data.Campaign));
        Log.Info(data.ToString());
    }
}
