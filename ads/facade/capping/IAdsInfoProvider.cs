namespace _ROOT.Scripts.Game.Zorvat.Ads;

/// <summary>
/// The latest interstitial and rewarded requests of this run, at moments of its steady time; what never happened has no moment
/// and lies endlessly long ago.
/// </summary>
public interface IAdsInfoProvider
{
    TimeSpan? LastAdWatchTime();

    TimeSpan? LastAdWatchTime(string placement);

    TimeSpan? LastSameTypeAdWatchTime(AdType adType);

    TimeSpan TimeSinceLastAdWatched();

    TimeSpan TimeSinceLastAdWatchedExceptSpecific(IReadOnlyCollection<string> specificPlacements);

    /// <summary>Leaves out the records of the given placements.</summary>
    TimeSpan TimeSinceLastAdWatched(AdType adType, IReadOnlyCollection<string> specificPlacements);

    TimeSpan TimeSinceLastAdWatched(AdType adType);

    TimeSpan TimeSinceLastAdWatched(string placement);

    void RegisterAdWatch(string placement, AdWatchResult watchResult, AdType adType);
}
