/*
 * Sets the pictures once from the tracker's present state, then follows its event for as long as
 * the component lives.
 */
namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>Shows one of two pictures, by whether a rewarded ad is ready.</summary>
public class AdAvailabilityView : Component
{
    [Inject] private IAdEventTracker Advertiser { get; set; } = null!;

    public required Image AdAvailableImage { get; init; }
    public required Image AdNotAvailableImage { get; init; }

    /// <summary>
    /// Runs for the initial state as well as for later events, so an override sees both.
    /// </summary>
    protected virtual void OnRewardedAdAvailabilityChanged(bool isAvailable)
    {
        AdAvailableImage.SetActive(isAvailable);
        AdNotAvailableImage.SetActive(!isAvailable);
    }

    protected override void OnStart()
    {
        OnRewardedAdAvailabilityChanged(Advertiser.HasRewardedVideos);
        Advertiser.RewardedAdAvailabilityChanged += OnRewardedAdAvailabilityChanged;
        // Without this, a tracker that outlives the component would go on calling it.
        Own(() => Advertiser.RewardedAdAvailabilityChanged -= OnRewardedAdAvailabilityChanged);
    }
}
