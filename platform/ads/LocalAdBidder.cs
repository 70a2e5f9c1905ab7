/*
 * Answers video and banner bid requests from the simulated conditions; both go through one helper,
 * which returns a Bid with either a response or an error set.
 */
namespace Corvane.Platform;

/// <summary>A bidding partner that bids on every slot while the device is online.</summary>
public sealed class LocalAdBidder(LocalServices services) : IAdBidder
{
    private bool isInitialized;

    public void Initialize(string appId, string adNetworkName) => isInitialized = true;

    public Task<Bid> RequestVideoAsync(int width, int height, string slotId) => RequestAsync($"video {width}x{height} for {slotId}");

    public Task<Bid> RequestBannerAsync(int width, int height, string slotId) => RequestAsync($"banner {width}x{height} for {slotId}");

    /// <summary>
    /// isInitialized is read after the awaited answer, so an Initialize that comes while a request
    /// waits still counts.
    /// </summary>
    private async Task<Bid> RequestAsync(string wanted) =>
        (await services.AnswerAsync()).Offline || !isInitialized
            ? new Bid(null, $"No bid on {wanted}.")
            : new Bid($"A bid on {wanted}.", null);
}
