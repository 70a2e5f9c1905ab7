/*
 * Keeps a count of pours against a limit and offers a revive when the limit is used up. Subclasses
 * supply the limit, the ad placement and the level status, and decide when to call StartSystem and
 * StopSystem. While active, a pour raises the count, tells listeners through MovesUpdated, and is
 * then checked for failure. A watched ad raises the limit instead of lowering the count.
 */
namespace _ROOT.Scripts.Game.Zorvat.LevelLimit;

/// <summary>Counts the pours of a level, offers a revive when they run out, and fires <typeparamref name="TRevive"/> after one.</summary>
public abstract class LimitedMovesSystem<TRevive> : ILimitedMovesSystem, IInitializable where TRevive : ReviveUsed, new()
{
    private int movesLimit;

    public event Action? MovesUpdated;

    public bool IsActive { get; private set; }
    public int MovesCount { get; private set; }
    public int MovesLeft => movesLimit - MovesCount;

    protected abstract string Placement { get; }

    /// <summary>The status of this kind of level: one that is ending cannot fail again.</summary>
    protected abstract GameStatus Status { get; }

    [Inject] protected SignalBus SignalBus { get; private set; } = null!;
    [Inject] private IAdEventTracker Advertiser { get; set; } = null!;
    [Inject] private ILevelViewProvider<BlockSortLevel> LevelView { get; set; } = null!;

    public virtual void Initialize()
    {
        SignalBus.Subscribe<RightBottleSelected>(OnRightBottleSelected);
        SignalBus.Subscribe<LevelRestarting>(ResetStepCount);
        // Giving up restarts the level without announcing it first.
        SignalBus.Subscribe<LevelRestarted>(ResetStepCount);
        SignalBus.Subscribe<SwitchingToHome>(StopSystem);
    }

    /// <summary>
    /// IsActive has to be set first, because ResetStepCount does nothing while the system is
    /// inactive.
    /// </summary>
    public virtual void StartSystem()
    {
        Log.Info($"[LimitedMovesSystem] Activating. {typeof(TRevive).FullName}");
        IsActive = true;
        ResetStepCount();
    }

    public void StopSystem()
    {
        if (IsActive) Log.Info("[LimitedMovesSystem] Deactivating.");
        IsActive = false;
    }

    public void GiveAdditionalMoves(int moves)
    {
        GiveAdditionalMovesSilently(moves);
        MovesUpdated?.Invoke();
    }

    /// <summary>
    /// Cuts an overdrawn count back to the old limit, so the player gets the full amount: 21 pours
    /// of 20 plus 5 moves becomes 20 of 25, leaving 5 and not 4.
    /// </summary>
    public void GiveAdditionalMovesSilently(int moves) => (MovesCount, movesLimit) = (Math.Min(MovesCount, movesLimit), movesLimit + moves);

    public async Task<bool> WatchAdToGiveAdditionalMoves(int moves)
    {
        if (!await Advertiser.TryWatchRewarded(Placement)) return false;
        GiveAdditionalMoves(moves);
        // Fired after the moves are added, so its listeners already read the new MovesLeft.
        SignalBus.Fire<TRevive>();
        return true;
    }

    protected abstract int CalculateMovesLimit();

    protected virtual void InvokeLevelFail()
    {
        SignalBus.Fire<BlockInput>();
        SignalBus.Fire<OfferRevive>();
    }

    /// <summary>
    /// Works out the limit anew as well, which drops moves bought in the attempt before. It does
    /// not raise MovesUpdated.
    /// </summary>
    private void ResetStepCount()
    {
        if (IsActive) (MovesCount, movesLimit) = (0, CalculateMovesLimit());
    }

    private void OnRightBottleSelected(RightBottleSelected tap)
    {
        if (IsActive && tap.IsSelectedToPut) IncrementStep();
    }

    private void IncrementStep()
    {
        MovesCount++;
        MovesUpdated?.Invoke();
        CheckIfFailed();
    }

    /// <summary>
    /// At exactly 0 moves left the level goes on if the pours already made will complete all
    /// bottles; below 0 that no longer helps.
    /// </summary>
    private void CheckIfFailed()
    {
        if (MovesLeft > 0 || Status.IsPreFinalState || Status.IsFinalState) return;
        if (MovesLeft < 0 || !LevelView.Level.AllBottlesWillBeCompleted()) InvokeLevelFail();
    }
}
