namespace _ROOT.Scripts.Game.Zorvat.Ads;

/// <summary>Decides whether an ad must wait because another came too recently.</summary>
public interface IAdCapping
{
    bool IsCapped(string placement, AdType adType);

    /// <summary>In seconds.</summary>
    double GetTimeSinceLastAd(AdType adType);
}
