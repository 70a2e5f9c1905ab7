namespace _ROOT.Scripts.Game.Zorvat.Ads;

/// <summary>The facade as the game sees it: ads, their visibility, and the rules of placement, level and session.</summary>
public interface IAdvertiser : IAdEventTracker
{
    bool IsMrecVisible { get; }

    bool IsBannerVisible { get; }

    /// <param name="mode">The name of the current game mode.</param>
    bool HasInterstitialAndNotCapped(string placement, int level, string mode, int sessionsCount);

    /// <summary>Ignores the capping, and uses the sort mode's lowest level in every mode.</summary>
    bool HasInterstitial(string placement, int level, string mode, int sessionsCount);
}
