namespace _ROOT.Scripts.Game.Zorvat.Ads;

/// <summary>One ended request, whatever its result.</summary>
public sealed record AdInfo(string Placement, DateTime WatchTime, AdWatchResult WatchResult, AdType AdType);

/// <summary>Keeps the watch history in memory, newest first.</summary>
public sealed class AdsInfoProvider(ITimeProvider time) : IAdsInfoProvider
{
    private const int Capacity = 32;

    private List<AdInfo> history = [];

    public DateTime LastAdWatchTime() => Last(_ => true);

    public DateTime LastAdWatchTime(string placement) => Last(ad => ad.Placement == placement);

    public DateTime LastSameTypeAdWatchTime(AdType adType) => Last(ad => ad.AdType == adType);

    public TimeSpan TimeSinceLastAdWatched() => time.CurrentTime - LastAdWatchTime();

    public TimeSpan TimeSinceLastAdWatchedExceptSpecific(IReadOnlyCollection<string> specificPlacements) =>
        time.CurrentTime - Last(ad => !specificPlacements.Contains(ad.Placement));

    public TimeSpan TimeSinceLastAdWatched(AdType adType, IReadOnlyCollection<string> specificPlacements) =>
        time.CurrentTime - Last(ad => ad.AdType == adType && !specificPlacements.Contains(ad.Placement));

    public TimeSpan TimeSinceLastAdWatched(AdType adType) => time.CurrentTime - LastSameTypeAdWatchTime(adType);

    public TimeSpan TimeSinceLastAdWatched(string placement) => time.CurrentTime - LastAdWatchTime(placement);

    public void RegisterAdWatch(string placement, AdWatchResult watchResult, AdType adType) =>
        history = [new AdInfo(placement, time.CurrentTime, watchResult, adType), .. history.Take(Capacity - 1)];

    private DateTime Last(Predicate<AdInfo> matches) => history.Find(matches)?.WatchTime ?? DateTime.MinValue;
}
