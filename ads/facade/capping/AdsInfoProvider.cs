/*
 * Answers when an ad request last ended, and how long ago, by searching a short list that
 * RegisterAdWatch keeps in order; AdCapping builds its decisions on these ages.
 */
namespace _ROOT.Scripts.Game.Zorvat.Ads;

/// <summary>One ended request, whatever its result, at a moment of the run's steady time.</summary>
public sealed record AdInfo(string Placement, TimeSpan WatchTime, AdWatchResult WatchResult, AdType AdType);

/// <summary>Keeps the watch history in memory, newest first.</summary>
public sealed class AdsInfoProvider(ITimeProvider time) : IAdsInfoProvider
{
    /// <summary>
    /// A record pushed out by 32 newer ones is forgotten, and its placement then counts as never
    /// shown.
    /// </summary>
    private const int Capacity = 32;

    private List<AdInfo> history = [];

    public TimeSpan? LastAdWatchTime() => Last(_ => true);

    public TimeSpan? LastAdWatchTime(string placement) => Last(ad => ad.Placement == placement);

    public TimeSpan? LastSameTypeAdWatchTime(AdType adType) => Last(ad => ad.AdType == adType);

    public TimeSpan TimeSinceLastAdWatched() => Since(LastAdWatchTime());

    public TimeSpan TimeSinceLastAdWatchedExceptSpecific(IReadOnlyCollection<string> specificPlacements) =>
        Since(Last(ad => !specificPlacements.Contains(ad.Placement)));

    public TimeSpan TimeSinceLastAdWatched(AdType adType, IReadOnlyCollection<string> specificPlacements) =>
        Since(Last(ad => ad.AdType == adType && !specificPlacements.Contains(ad.Placement)));

    public TimeSpan TimeSinceLastAdWatched(AdType adType) => Since(LastSameTypeAdWatchTime(adType));

    public TimeSpan TimeSinceLastAdWatched(string placement) => Since(LastAdWatchTime(placement));

    public void RegisterAdWatch(string placement, AdWatchResult watchResult, AdType adType) =>
        history = [new AdInfo(placement, time.CurrentTime, watchResult, adType), .. history.Take(Capacity - 1)];

    /// <summary>
    /// Find stops at the first match, which is the latest only because new records are put in
    /// front.
    /// </summary>
    private TimeSpan? Last(Predicate<AdInfo> matches) => history.Find(matches)?.WatchTime;

    /// <summary>
    /// A moment of 40 seconds read at 100 gives 60; no moment gives the largest span, which callers
    /// can compare without a null test.
    /// </summary>
    private TimeSpan Since(TimeSpan? moment) => moment is { } at ? time.CurrentTime - at : TimeSpan.MaxValue;
}
