namespace _ROOT.Scripts.Game.Zorvat.Ads;

/// <summary>Remembers that consent was settled.</summary>
public interface IUserConsentSaver
{
    bool IsConsent { get; }

    /// <summary>Only the first call on a device does anything; from then on the ad network keeps its own state.</summary>
    void SaveConsent(bool passToAdNetwork);
}
