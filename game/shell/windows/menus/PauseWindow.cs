/*
 * Stops the level's clock and blocks input on start, then lets the player resume or go home.
 * Resume gives input, game and clock back before the closing animation plays, while GoToHome
 * leaves the clock stopped until its Departure runs the callback. Both must set IsPaused back to
 * false, since the clock object is not the window's own.
 */
namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>The base of a mode's pause menu: the level and its clock stand still while it is open.</summary>
public abstract class PauseWindow : Window
{
    private bool isResuming;

    [Inject] protected SignalBus SignalBus { get; private set; } = null!;
    [Inject] protected Lazy<LevelTimeProvider> LevelTime { get; private set; } = null!;

    private Departure Departure => field ??= new(this);

    public void Resume()
    {
        // The two ways out exclude each other: this check stops a resume once the departure is
        // under way, and isResuming stops GoToHome.
        if (isResuming || Departure.IsUnderWay) return;
        isResuming = true;
        SignalBus.Fire<ResumeInput>();
        SignalBus.Fire<ResumeGame>();
        LevelTime.Value.IsPaused = false;
        Disappear().Then(Close);
    }

    public void GoToHome()
    {
        if (isResuming) return;
        Object.AddOrGetComponent<CanvasGroup>().Interactable = false;
        SignalBus.Fire<FadeInFromHome>();
        Departure.Begin(() =>
        {
            SignalBus.Fire<SwitchingToHome>();
            LevelTime.Value.IsPaused = false;
            Close();
        });
    }

    public void OnSkipLevel() => Close();

    /// <summary>What plays before a resumed window closes.</summary>
    protected virtual Tween Disappear() => Tween.Sequence();

    protected override void OnStart()
    {
        LevelTime.Value.IsPaused = true;
        SignalBus.Fire<BlockInput>();
        SignalBus.Subscribe<SkipLevel>(this, OnSkipLevel);
    }
}
