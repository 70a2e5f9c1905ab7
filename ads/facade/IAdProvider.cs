namespace _ROOT.Scripts.Game.Zorvat.Ads;

/// <summary>An ad network behind the facade; it raises its events and ends its shows on the main thread.</summary>
public interface IAdProvider : IAdEventTracker
{
    event Action? OnAdClicked;

    /// <summary>Prepares the provider, which starts its network in its own time.</summary>
    void Start();

    AdRect GetMrecRect();

    AdRect GetBannerRect();
}
