/*
 * Fetches a ReviewInfo in PreloadReview and launches it in RequestReview, which waits frame by
 * frame until the fetch has delivered or failed.
 */
namespace _ROOT.Scripts.Game.Zorvat.Ads;

/// <summary>Shows the store's in-app review; each one uses up a preparation, and after a failed one there is none.</summary>
public sealed class AndroidPlatform(IUrlOpener urlOpener, IReviewService reviews) : Platform(urlOpener)
{
    private ReviewInfo? prepared;
    private bool hasFailed;

    public override void PreloadReview() => Prepare().Forget();

    public override void RequestReview() => Launch().Forget();

    private async Task Prepare()
    {
        var (info, error) = await reviews.RequestReviewFlowAsync();
        if (error == ReviewError.None)
        {
            prepared = info;
            return;
        }

        Log.Error($"<color=red> requestFlowOperation.Error = {error} </color>");
        hasFailed = true;
    }

    /// <summary>
    /// Relies on PreloadReview being called, since only Prepare sets the fields that end the wait.
    /// </summary>
    private async Task Launch()
    {
        while (!hasFailed && prepared is null) await Wait.NextFrame();
        if (hasFailed) return;
        var error = await reviews.LaunchReviewFlowAsync(prepared!);
        // Cleared whether or not the launch succeeded, so the next request waits for a new
        // PreloadReview.
        prepared = null;
        if (error != ReviewError.None) Log.Error($"<color=red> launchFlowOperation.Error = {error} </color>");
    }
}
