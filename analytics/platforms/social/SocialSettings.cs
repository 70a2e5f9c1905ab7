namespace _ROOT.Scripts.Game.Zorvat.Analytics;

/// <summary>How the social network knows this game.</summary>
public sealed class SocialSettings : SettingsAsset
{
    public static string? ValidAppId => Resources.TrySettings<SocialSettings>(nameof(SocialSettings))?.AppId is [_, ..] id ? id : null;

    public string? AppId { get; init; }
}
