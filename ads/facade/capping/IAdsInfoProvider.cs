namespace _ROOT.Scripts.Game.Zorvat.Ads;

/// <summary>The latest interstitial and rewarded requests of this run; what never happened lies at the earliest date.</summary>
public interface IAdsInfoProvider
{
    DateTime LastAdWatchTime();

    DateTime LastAdWatchTime(string placement);

    DateTime LastSameTypeAdWatchTime(AdType adType);

    TimeSpan TimeSinceLastAdWatched();

    TimeSpan TimeSinceLastAdWatchedExceptSpecific(IReadOnlyCollection<string> specificPlacements);

    /// <summary>Leaves out the records of the given placements.</summary>
    TimeSpan TimeSinceLastAdWatched(AdType adType, IReadOnlyCollection<string> specificPlacements);

    TimeSpan TimeSinceLastAdWatched(AdType adType);

    TimeSpan TimeSinceLastAdWatched(string placement);

    void RegisterAdWatch(string placement, AdWatchResult watchResult, AdType adType);
}
