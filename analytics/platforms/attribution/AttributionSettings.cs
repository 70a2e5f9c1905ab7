namespace _ROOT.Scripts.Game.Zorvat.Analytics;

/// <summary>How the attribution service knows this game.</summary>
public sealed class AttributionSettings : SettingsAsset
{
    private const string Name = nameof(AttributionSettings);

    public bool IsDebugLog { get; init; }
    public string? AttributionDeveloperKey { get; init; }

    /// <summary>The game's id in the iOS app store.</summary>
    public string IosAppId { get; init; } = "";

    public static AttributionSettings? Load() => Resources.TrySettings<AttributionSettings>(Name);

    public bool Validate() => !string.IsNullOrEmpty(AttributionDeveloperKey);
}
