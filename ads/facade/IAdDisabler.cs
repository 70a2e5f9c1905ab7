namespace _ROOT.Scripts.Game.Zorvat.Ads;

/// <summary>The remove-ads switch: while it is on there are no interstitials, no banner and no MREC.</summary>
public interface IAdDisabler
{
    event Action? AdsDisabled;

    event Action? AdsEnabled;

    bool ShouldDisableAds { get; }

    void RemoveAds();

    void Reset();
}
