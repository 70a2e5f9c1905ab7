namespace _ROOT.Scripts.Game.Zorvat.Sort;

/// <summary>The rewarded ads that pay for boosters, with the level held while they run.</summary>
public sealed class BoosterAds(IAdvertiser advertiser, LevelHold hold)
{
    private bool isShowing;

    /// <summary>Whether the ad was watched; none when there was no ad to show.</summary>
    public async Task<bool?> Watch(string placement)
    {
        if (isShowing || !advertiser.HasRewardedVideoAndNotCapped(placement)) return null;

        isShowing = true;
        hold.Begin();
        try
        {
            return (await advertiser.ShowRewardedAd(placement)).IsWatched();
        }
        finally
        {
            isShowing = false;
            hold.End();
        }
    }
}
