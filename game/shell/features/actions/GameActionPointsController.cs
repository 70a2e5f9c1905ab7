/*
 * Turns signals from the bus into plain events for those who time offers, and keeps the level at
 * which the session began and the number of ads watched. The getters derive their figures from
 * these, the level provider and the saved install date, and log each figure they return.
 * Initialize has to run first, since without its subscriptions no event is raised and nothing is
 * counted.
 */
namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>Announces the moments at which an offer may show, and counts what the player has done by then.</summary>
public sealed class GameActionPointsController(
    ILevelProvider levelProvider, SignalBus signalBus, GameParametersSaver parameters) : IInitializable
{
    private int levelAtSessionStart;
    private int viewedInterstitials;

    public event Action? ReachedHomeLoadedPoint;
    public event Action? ReachedLevelStartedPoint;
    public event Action? ReachedLevelEndedPoint;
    public event Action? ReachedPreInterstitialPoint;
    public event Action? ReachedPostInterstitialPoint;

    public bool IsHomeLoaded { get; private set; }

    public void Initialize()
    {
        signalBus.Subscribe<HomeInitialized>(() =>
        {
            (levelAtSessionStart, IsHomeLoaded) = (levelProvider.CurrentLevelNumber, true);
            // Raised after the fields are set, so a listener already sees IsHomeLoaded and the new
            // starting level. Each further HomeInitialized takes the starting level anew.
            ReachedHomeLoadedPoint?.Invoke();
        });
        signalBus.Subscribe<LevelStarted>(() => ReachedLevelStartedPoint?.Invoke());
        signalBus.Subscribe<LevelEnded>(() => ReachedLevelEndedPoint?.Invoke());
        signalBus.Subscribe<InterstitialAdRequested>(() => ReachedPreInterstitialPoint?.Invoke());
        signalBus.Subscribe<InterstitialAdWatched>(() =>
        {
            // Counted before the event, so a listener's count includes the ad just watched.
            viewedInterstitials++;
            ReachedPostInterstitialPoint?.Invoke();
        });
    }

    public int GetViewedInterstitialsCount() => Logged("viewed interstitials {0}", viewedInterstitials);

    /// <summary>
    /// A home loaded at level 12 and a current level of 15 give 3.
    /// </summary>
    public int GetSessionPassedLevelsCount() =>
        Logged("SessionPassedLevelsCounter {0} ", levelProvider.CurrentLevelNumber - levelAtSessionStart);

    /// <summary>
    /// The current level is not passed yet, so level 1 gives 0.
    /// </summary>
    public int GetOverallPassedLevels() => Logged("OverallPassedLevelsCounter {0}", levelProvider.CurrentLevelNumber - 1);

    /// <summary>
    /// An install date that cannot be parsed gives zero hours.
    /// </summary>
    public float GetPassedTimeInGameHours()
    {
        // Never below zero, though the clock may have been moved back to before the install.
        var time = SavedDate.Parse(parameters.Save.InstallDateTime) is { } install ? WallTime.Since(install, Clock.UtcNow) : TimeSpan.Zero;
        Log.Info($"[game params counter] OverallPassedTimeCounter {time.TotalDays} {time.TotalHours} {time.TotalMinutes}");
        // Adds up the whole parts and drops fractions of a second: 1 day, 2 hours and 30 minutes
        // give 24 + 2 + 0.5 = 26.5.
        return time.Days * 24 + time.Hours + time.Minutes / 60f + time.Seconds / 60f / 60f;
    }

    private static int Logged(string format, int count)
    {
        Log.Info("[game params counter] " + string.Format(format, count));
        return count;
    }
}
