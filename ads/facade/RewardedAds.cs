namespace _ROOT.Scripts.Game.Zorvat.Ads;

/// <summary>The usual way to ask for a rewarded ad.</summary>
public static class RewardedAds
{
    /// <summary>Whether an ad was ready at the placement and was watched.</summary>
    public static async Task<bool> TryWatchRewarded(this IAdEventTracker advertiser, string placement) =>
        advertiser.HasRewardedVideoAndNotCapped(placement) && (await advertiser.ShowRewardedAd(placement)).IsWatched();
}
