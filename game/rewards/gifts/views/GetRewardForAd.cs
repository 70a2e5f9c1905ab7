/*
 * Keeps a button enabled while a rewarded ad can be had, and runs one of two actions after the ad,
 * depending on whether it was watched.
 */
namespace _ROOT.Scripts.Game.Zorvat.Rewards;

/// <summary>A button that is paid for with a rewarded ad.</summary>
public sealed class GetRewardForAd : Component
{
    [Inject] private IAdEventTracker Ads { get; set; } = null!;
    [Inject] private IConnectionChecker ConnectionChecker { get; set; } = null!;

    public required string Placement { get; init; }
    public required Button Button { get; init; }
    public required Action RewardAction { get; init; }

    /// <summary>Runs in place of the reward when the ad was not watched.</summary>
    public Action? SkipAdAction { get; init; }

    public async void TryGetRewardedGiftBox()
    {
        // With no ad ready, or with the placement capped, the press ends here and neither action
        // runs.
        if (!Ads.HasRewardedVideoAndNotCapped(Placement)) return;
        var result = await Ads.ShowRewardedAd(Placement);
        (result.IsWatched() ? RewardAction : SkipAdAction)?.Invoke();
    }

    protected override void OnStart()
    {
        SetInteractable(Ads.HasRewardedVideos);
        Ads.RewardedAdAvailabilityChanged += SetInteractable;
        // The handler is removed through Own, so that the tracker does not keep calling a button
        // that is gone.
        Own(() => Ads.RewardedAdAvailabilityChanged -= SetInteractable);
        // Being back online is not enough: an ad must be available too.
        StartRoutine(ConnectionChecker.CheckConnectionRoutine(isOnline => SetInteractable(isOnline && Ads.HasRewardedVideos)));
    }

    private void SetInteractable(bool isInteractable) => Button.Interactable = isInteractable;
}
