/*
 * Subscribes to the application's events on waking and passes them on through its own until it is
 * destroyed.
 */
namespace OnvaleGames.Tools;

/// <summary>Logs and relays the application's pausing and quitting for as long as its object lives.</summary>
public sealed class PauseTracker : Component
{
    public event Action<bool>? ApplicationPause;

    public event Action? ApplicationQuitting;

    protected override void OnWake()
    {
        Application.PauseChanged += RelayPause;
        Application.Quitting += RelayQuitting;
    }

    protected override void OnDestroy()
    {
        // Without this the application would go on calling, and holding on to, a destroyed
        // component.
        Application.PauseChanged -= RelayPause;
        Application.Quitting -= RelayQuitting;
    }

    private void RelayPause(bool isPaused)
    {
        // Logged before the relay, so the entry is there even if a listener throws.
        Log.Info($"Application paused <color=blue>{isPaused}</color>");
        ApplicationPause?.Invoke(isPaused);
    }

    private void RelayQuitting()
    {
        Log.Info("Application quitting");
        ApplicationQuitting?.Invoke();
    }
}
