/*
 * Counts up from zero to the level's limit and raises events for a window to show. Signals drive
 * it: entering or restarting a timed level arms it, a bottle hit runs it, menus pause and resume
 * it, and completing or leaving the level stops it. At the limit, input is blocked and OfferRevive
 * follows after a short delay; a revive arms the timer again with a new limit.
 */
namespace _ROOT.Scripts.Game.Zorvat.LevelLimit;

/// <summary>The timer of a standard sort level: it starts at the first tap on a bottle, and offers a revive when it runs out.</summary>
public sealed class LimitedTimeSystem(
    SignalBus signalBus,
    ILevelProvider levelProvider,
    Lazy<BottleSelection> bottleSelection,
    IGameStatusProvider statusProvider,
    IAdEventTracker advertiser) : IInitializable, ITickable
{
    private const string Placement = "Sort_AdditionalTime";

    // Long enough for a pour in flight to land and win.
    private const float OfferDelay = 1;

    // Set only while a timed level is on the screen, so that nothing can start the timer anywhere else.
    private bool isOnTimedLevel;
    /// <summary>
    /// Set by WaitForTap and used up by the first hit, so later hits don't call Play again.
    /// </summary>
    private bool isWaitingForTap;
    /// <summary>
    /// A count, since holders may overlap: with two alive, the end of one leaves 1 and the time
    /// still stands.
    /// </summary>
    private int holds;
    private Tween? pendingOffer;

    public event Action? Started;
    public event Action? Ticked;
    public event Action? ReachedMaxTime;

    public float TimeCount { get; private set; }
    public float MaxTime { get; private set; }
    public bool Paused { get; private set; } = true;
    public bool IsTimerStarted { get; private set; }
    public float TimeLeft => MaxTime - TimeCount;
    public float TimeLimit => MaxTime;

    public void Initialize()
    {
        bottleSelection.Value.OnBottleHit += _ => OnBottleHit();
        signalBus.Subscribe<LevelStarted>(EnterLevel);
        signalBus.Subscribe<MoveToLevel>(EnterLevel);
        signalBus.Subscribe<LevelRestarting>(ResetTime);
        signalBus.Subscribe<LevelRestarted>(ResetTime);
        signalBus.Subscribe<OfferRevive>(Stop);
        signalBus.Subscribe<LevelFailing>(Stop);
        signalBus.Subscribe<LevelCompleting>(EndLevel);
        signalBus.Subscribe<ChallengeSelected>(LeaveLevel);
        signalBus.Subscribe<SwitchToBoss>(LeaveLevel);
        signalBus.Subscribe<SwitchingToHome>(LeaveLevel);
        signalBus.Subscribe<PauseGame>(TryPauseTimer);
        signalBus.Subscribe<ShopOpened>(TryPauseTimer);
        signalBus.Subscribe<OpenChallengesWindow>(TryPauseTimer);
        signalBus.Subscribe<ResumeGame>(TryPlayTimer);
        signalBus.Subscribe<ShopClosed>(TryPlayTimer);
        signalBus.Subscribe<ChallengesListClosed>(TryPlayTimer);
    }

    public void Tick()
    {
        if (Paused || holds > 0) return;
        TimeCount += Time.Delta;
        // The tick that reaches the limit raises ReachedMaxTime instead of Ticked.
        if (TimeCount < MaxTime) Ticked?.Invoke();
        else TimeReached();
    }

    public void TryPauseTimer() => Paused |= IsTimerStarted;

    public void TryPlayTimer()
    {
        // IsTimerStarted is false once the time has run out, so closing a menu can't restart an
        // expired timer.
        if (isOnTimedLevel && IsTimerStarted) Play();
    }

    /// <summary>Keeps the time still for as long as a component lives, whatever pauses or resumes the timer meanwhile.</summary>
    public void HoldWhile(Component owner)
    {
        holds++;
        owner.Own(() => holds--);
    }

    /// <summary>Replaces what is left by a fresh allowance.</summary>
    public void GiveAdditionalTime(int seconds, bool pauseTimerOnRevive)
    {
        // Elapsed time goes back to 0 and the seconds become the whole limit: 30 leaves 30, not 30
        // more than before.
        WaitForTap(seconds);
        // Stands in for the first tap, so the time runs at once.
        if (!pauseTimerOnRevive) OnBottleHit();
    }

    public async Task<bool> WatchAdToGiveAdditionalTime(int seconds, bool pauseTimerOnRevive)
    {
        // On false the timer stays as it was and TimeReviveUsed isn't sent.
        if (!await advertiser.TryWatchRewarded(Placement)) return false;
        GiveAdditionalTime(seconds, pauseTimerOnRevive);
        signalBus.Fire<TimeReviveUsed>();
        return true;
    }

    private void EnterLevel()
    {
        // ResetTime doesn't touch the clock on a level without a limit, so a timer still running
        // from the previous level must be stopped here.
        Stop();
        isOnTimedLevel = levelProvider.CurrentMode == GameMode.Sort && levelProvider.IsLimitedByTime();
        ResetTime();
    }

    private void ResetTime()
    {
        // A restart during the delay must not be followed by the offer of the old attempt.
        CancelOffer();
        if (isOnTimedLevel && levelProvider.LevelContent.TryGetTimeLimitAmount(out var seconds)) WaitForTap(seconds);
    }

    private void WaitForTap(int seconds)
    {
        (TimeCount, MaxTime, Paused, isWaitingForTap) = (0, seconds, true, true);
        Ticked?.Invoke();
    }

    private void OnBottleHit()
    {
        if (!isWaitingForTap) return;
        isWaitingForTap = false;
        Play();
    }

    private void Play()
    {
        (Paused, IsTimerStarted) = (false, true);
        Started?.Invoke();
    }

    /// <summary>
    /// Also drops the wait for a tap, so a bottle hit can't start the time until WaitForTap arms it
    /// again.
    /// </summary>
    private void Stop() => (Paused, isWaitingForTap) = (true, false);

    private void EndLevel()
    {
        Stop();
        isOnTimedLevel = false;
    }

    private void LeaveLevel()
    {
        EndLevel();
        CancelOffer();
        IsTimerStarted = false;
    }

    private void TimeReached()
    {
        Stop();
        IsTimerStarted = false;
        ReachedMaxTime?.Invoke();
        signalBus.Fire<BlockInput>();
        pendingOffer = Tween.Delay(OfferDelay, SendOfferRevive, realTime: false);
    }

    private void SendOfferRevive()
    {
        // The level may have been decided during the delay; in a final or pre-final state no offer
        // goes out.
        if (statusProvider.CurrentStatus is { IsPreFinalState: false, IsFinalState: false }) signalBus.Fire<OfferRevive>();
    }

    // The window that would have given the input back never opens.
    private void CancelOffer()
    {
        if (pendingOffer is not { IsActive: true }) return;
        pendingOffer.Kill();
        signalBus.Fire<ResumeInput>();
    }
}
