namespace Corvane.Platform;

/// <summary>The header-bidding partner, whose bid is handed to the ad network before a format's first load.</summary>
public interface IAdBidder
{
    void Initialize(string appId, string adNetworkName);

    Task<Bid> RequestVideoAsync(int width, int height, string slotId);

    Task<Bid> RequestBannerAsync(int width, int height, string slotId);
}
