/*
 * Compares the age of earlier requests, taken from the history, with limits from the config; what
 * never happened is TimeSpan.MaxValue old and so holds nothing back.
 */
namespace _ROOT.Scripts.Game.Zorvat.Ads;

/// <summary>Judges a placement in a group by its groups alone, and any other by the ads outside all groups.</summary>
public sealed class AdCapping(IAdsInfoProvider history, InterstitialConfig config) : IAdCapping
{
    public bool IsCapped(string placement, AdType adType)
    {
        var groups = config.SpecificCappings.PlacementCappings;
        var ownGroups = groups.FindAll(group => group.PlacementsGroup.Contains(placement));
        // A placement in several groups waits only while each of them caps it; adType plays no
        // part here.
        if (ownGroups.Count > 0) return ownGroups.TrueForAll(Caps);

        var grouped = groups.SelectMany(group => group.PlacementsGroup).ToList();
        var rules = config.InterstitialsCappingConfig;
        return rules.ShouldUseGlobalCapping
            ? history.TimeSinceLastAdWatchedExceptSpecific(grouped).TotalSeconds < config.General.GlobalTimeCapping
            : history.TimeSinceLastAdWatched(adType, grouped).TotalSeconds < rules.BetweenInterstitialsCapping
                || history.TimeSinceLastAdWatched(AdType.Rewarded, grouped).TotalSeconds < rules.BetweenRewardedAndInterstitialCapping;
    }

    public double GetTimeSinceLastAd(AdType adType) => history.TimeSinceLastAdWatched(adType).TotalSeconds;

    /// <summary>
    /// The smallest age is the group's latest request: ages of 10 and 50 seconds under a
    /// TimeCapping of 30 give 10 &lt;= 30, so the group caps.
    /// </summary>
    private bool Caps(PlacementCapping group) =>
        group.PlacementsGroup.Min(history.TimeSinceLastAdWatched).TotalSeconds <= group.TimeCapping;
}
