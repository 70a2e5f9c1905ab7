namespace _ROOT.Scripts.Game.Zorvat.Ads;

/// <summary>Which inline ads get a background, and by how many dp it is wider and higher than the ad.</summary>
public sealed record AdsCustomVisualConfig
{
    public bool UseBannerBackground { get; init; }
    public bool EnableNoAdsButtonBannerBg { get; init; }
    public float HorizontalBackOffsetBannerDp { get; init; }
    public float VerticalBackOffsetBannerDp { get; init; }
    public bool UseMrecBackground { get; init; }
    public bool EnableNoAdsButtonMrecBg { get; init; }
    public float HorizontalBackOffsetMrecDp { get; init; }
    public float VerticalBackOffsetMrecDp { get; init; }
}
