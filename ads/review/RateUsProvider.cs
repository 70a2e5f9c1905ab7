/*
 * Decides from the saved data whether the rate-us window may open, and leaves the window and the
 * session bookkeeping to the derived class. TryShow checks CanBeShown, counts the showing, records
 * the session and then opens the window. Initialize must have run for a GameRated signal to end
 * further showings.
 */
namespace _ROOT.Scripts.Game.Zorvat.Ads;

/// <summary>Counts the showings of the rate-us window, and ends them once the player has rated or declined for good.</summary>
public abstract class RateUsProvider : SaveKeeper<RateSaveData>, IRateUsProvider
{
    public int ShowCounter => Save.ShowCounter;

    public int LastShowSession => Save.LastShowSession;

    [Inject] protected UiBuilder UiBuilder { get; set; } = null!;
    [Inject] protected SignalBus SignalBus { get; set; } = null!;

    public override void Initialize()
    {
        base.Initialize();
        SignalBus.Subscribe<GameRated>(() => Change(save => save.Rated = true));
    }

    public virtual Task<bool> TryShow()
    {
        if (!CanBeShown()) return Task.FromResult(false);
        var shown = new TaskCompletionSource<bool>();
        // Counted before the window opens, so during the first showing ShowCounter already reads
        // 1.
        Change(save => save.ShowCounter++);
        SaveShowPlayerSession();
        ShowWindow(shown);
        return shown.Task;
    }

    public virtual void UpdateAskAbility(bool ability) => Change(save => save.CanAsk = ability);

    public virtual bool CanBeShown() => !Save.Rated && Save.CanAsk;

    /// <summary>
    /// The implementation must complete shown, or whoever awaits TryShow keeps waiting.
    /// </summary>
    protected abstract void ShowWindow(TaskCompletionSource<bool> shown);

    protected abstract void SaveShowPlayerSession();
}
