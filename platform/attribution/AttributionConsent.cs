namespace Corvane.Platform;

/// <summary>What the player allows the attribution service; nothing is asked outside the consent region.</summary>
public sealed record AttributionConsent(bool IsInConsentRegion, bool? DataUsage, bool? AdsPersonalization)
{
    public static AttributionConsent OutsideRegion { get; } = new(false, null, null);

    public static AttributionConsent InRegion(bool dataUsage, bool adsPersonalization) => new(true, dataUsage, adsPersonalization);
}
