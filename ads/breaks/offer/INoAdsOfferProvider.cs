namespace _ROOT.Scripts.Game.Zorvat.Ads;

/// <summary>The gate of the window that offers to remove the ads.</summary>
public interface INoAdsOfferProvider
{
    bool CanBeShown();

    /// <summary>Remembers that the offer was shown at the current sort level.</summary>
    void SaveLastOfferLevel();
}
