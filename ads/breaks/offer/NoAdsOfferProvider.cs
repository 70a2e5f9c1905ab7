namespace _ROOT.Scripts.Game.Zorvat.Ads;

/// <summary>Lets the no-ads offer through every few standard sort levels, while there are ads to remove.</summary>
public sealed class NoAdsOfferProvider(
    ZorvatConfigs configs,
    IAdDisabler adDisabler,
    ChallengesLevelProvider challenges,
    IBossMode bossMode,
    LevelProvider levels,
    NoAdsOfferSaver saver) : INoAdsOfferProvider
{
    /// <summary>Whether a level has reached one of the offer's steps, which start at its lowest level and count from level 1.</summary>
    public static bool HasReachedOffer(int level, int minLevel, int gap) =>
        level >= minLevel && minLevel + (gap == 0 ? 0 : (level - minLevel) / gap * gap) >= 1;

    public bool CanBeShown() =>
        configs.NoAdsOfferConfigs is { IsOfferEnabled: true } offer
        && !adDisabler.ShouldDisableAds
        && challenges.CurrentChallenge.IsEmpty
        && !bossMode.IsActive
        && HasReachedOffer(levels.CurrentSortLevelNumber, offer.MinLevel, offer.LevelsGapToNextOffer)
        && saver.CanShow(levels.CurrentSortLevelNumber);

    public void SaveLastOfferLevel() => saver.SetLastOfferLevel(levels.CurrentSortLevelNumber);
}
