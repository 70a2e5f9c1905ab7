namespace _ROOT.Scripts.Game.Zorvat.Sort;

/// <summary>Bumps the extra bottle's button while the idle reminder is on.</summary>
/// <remarks>
/// The reminder runs on while the game is paused, but the bump then waits for it to resume: the pause window covers the
/// button, and a bump that nobody sees would have the window drawn again every frame.
/// </remarks>
public sealed class RemindedButton : Component
{
    [Inject] private IAFKReminder Reminder { get; set; } = null!;
    [Inject] private SignalBus SignalBus { get; set; } = null!;

    private AdditionalBottleButton? button;
    private bool isReminding;
    private bool isPaused;

    private BumpAnimation Bump => Get<BumpAnimation>();

    protected override void OnWake()
    {
        button = Get<AdditionalBottleButton>();
        button.Clicked += StopBump;
        Reminder.OnRemind += StartBump;
        Reminder.OnStopRemind += StopBump;
        SignalBus.Subscribe<PauseGame>(this, () => Hold(paused: true));
        SignalBus.Subscribe<ResumeGame>(this, () => Hold(paused: false));
    }

    protected override void OnDestroy()
    {
        if (button is not null) button.Clicked -= StopBump;
        Reminder.OnRemind -= StartBump;
        Reminder.OnStopRemind -= StopBump;
    }

    private void StartBump()
    {
        isReminding = true;
        if (!isPaused) Bump.StartAnimation();
    }

    private void StopBump()
    {
        isReminding = false;
        Bump.StopAnimation();
    }

    private void Hold(bool paused)
    {
        if (isPaused == paused) return;
        isPaused = paused;
        if (!isReminding) return;
        if (paused) Bump.StopAnimation();
        else Bump.StartAnimation();
    }
}
