/*
 * Subscribes to the engine's application events on waking and passes each one on, after a log
 * line, through an event of its own with the same argument. The subscriptions last until the
 * component is destroyed.
 */
namespace Corvane.Utils;

/// <summary>Logs and relays the application's events from the moment a service first asks for it.</summary>
public sealed class ApplicationEventsTracker : Component, IApplicationEventsTracker
{
    public event Action<bool>? ApplicationPause;

    public event Action? ApplicationQuitting;

    public event Action<bool>? ApplicationFocus;

    protected override void OnWake()
    {
        Application.PauseChanged += OnPause;
        Application.Quitting += OnQuitting;
        Application.FocusChanged += OnFocus;
    }

    protected override void OnDestroy()
    {
        // Application would otherwise hold on to this component and go on calling its handlers
        // after its destruction.
        Application.PauseChanged -= OnPause;
        Application.Quitting -= OnQuitting;
        Application.FocusChanged -= OnFocus;
    }

    private void OnPause(bool isPaused)
    {
        Log.Info($"Application paused <color=blue>{isPaused}</color>");
        ApplicationPause?.Invoke(isPaused);
    }

    private void OnQuitting()
    {
        Log.Info("Application quitting");
        ApplicationQuitting?.Invoke();
    }

    private void OnFocus(bool hasFocus)
    {
        Log.Info($"Application has focus {hasFocus}");
        ApplicationFocus?.Invoke(hasFocus);
    }
}
