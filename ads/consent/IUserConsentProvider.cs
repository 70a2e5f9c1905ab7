namespace _ROOT.Scripts.Game.Zorvat.Ads;

/// <summary>The player's consent and whether they live where it must be asked.</summary>
public interface IUserConsentProvider
{
    bool IsConsent { get; }

    bool HasNativeGDPR { get; }

    bool IsInGdprRegion { get; }

    /// <summary>What the ad network holds as the player's answer.</summary>
    bool HasNativeConsentSet { get; }

    /// <summary>Inside the consent region the ad network's own dialog has the last word.</summary>
    void SetConsent();
}
