namespace _ROOT.Scripts.Game.Zorvat.Ads;

/// <summary>The templates of the two backgrounds, each with an <see cref="AdBackgroundView"/>.</summary>
public sealed class AdsCustomVisualSettings : SettingsAsset
{
    public required Template MrecBackground { get; init; }
    public required Template BannerBackground { get; init; }
}
