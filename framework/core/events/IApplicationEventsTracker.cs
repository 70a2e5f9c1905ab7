namespace Corvane.Utils;

/// <summary>Tells services when the application pauses, quits, or gains or loses the focus.</summary>
public interface IApplicationEventsTracker
{
    event Action<bool>? ApplicationPause;

    event Action? ApplicationQuitting;

    event Action<bool>? ApplicationFocus;
}
