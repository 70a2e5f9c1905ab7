/*
 * Holds the attribution answer, mapped from its JSON keys by Newtonsoft.Json. The properties can
 * be set only during creation, so an instance stays as it was read. Most are nullable, and a key
 * missing from the JSON leaves them null.
 */
using Newtonsoft.Json;

namespace _ROOT.Scripts.Game.Zorvat.Analytics;

/// <summary>Where an installation came from, as the attribution service tells it.</summary>
public sealed record AttributionData
{
    [JsonProperty("click_time")] public DateTime? ClickTime { get; init; }
    [JsonProperty("install_time")] public DateTime? InstallTime { get; init; }
    [JsonProperty("attr_status")] public string? AttrStatus { get; init; }
    [JsonProperty("click_id")] public string? ClickId { get; init; }
    /// <summary>
    /// Counted in cents: 150 means 1.50 dollars.
    /// </summary>
    [JsonProperty("cost_cents_USD")] public float? CostCentsUsd { get; init; }
    /// <summary>
    /// Not nullable, so a missing key reads as false and cannot be told from a real false.
    /// </summary>
    [JsonProperty("is_first_launch")] public bool IsFirstLaunch { get; init; }
    [JsonProperty("attr_r")] public string? AttrR { get; init; }
    [JsonProperty("campaign")] public string? Campaign { get; init; }
    [JsonProperty("campaign_id")] public string? CampaignID { get; init; }
    [JsonProperty("media_source")] public string? MediaSource { get; init; }
    [JsonProperty("ts")] public long? Timestamp { get; init; }
    [JsonProperty("attr_click_lookback")] public string? AttrClickLookback { get; init; }
    [JsonProperty("orig_cost")] public float? OrigCost { get; init; }
    [JsonProperty("adgroup_id")] public string? AdGroupID { get; init; }
    [JsonProperty("adset")] public string? Adset { get; init; }
    [JsonProperty("adset_id")] public string? AdsetID { get; init; }
    [JsonProperty("attr_cpi")] public string? Cpi { get; init; }
    [JsonProperty("attr_channel")] public string? AttrChannel { get; init; }

    /// <summary>
    /// Replaces the text a record would generate, so a new property appears here only if added by
    /// hand. The campaign, ad group and ad set ids, Adset, Cpi and AttrChannel are left out. Nulls
    /// print as nothing, and numbers and dates look the same on every device.
    /// </summary>
    public override string ToString() => string.Create(System.Globalization.CultureInfo.InvariantCulture,
        $"ClickTime: {ClickTime}, InstallTime: {InstallTime}, AttrStatus: {AttrStatus}, ClickId: {ClickId}, CostCentsUsd: {CostCentsUsd}, "
        + $"IsFirstLaunch: {IsFirstLaunch}, AttrR: {AttrR}, Campaign: {Campaign}, MediaSource: {MediaSource}, Timestamp: {Timestamp}, "
        + $"AttrClickLookback: {AttrClickLookback}, OrigCost: {OrigCost}");
}
