namespace Corvane.Saves;

/// <summary>Takes requests for a save; any number of them within a frame make one save at its end.</summary>
public interface ISaveScheduler
{
    void ScheduleSave();

    /// <summary>Saves before it returns, for a change that must not be lost; false when nothing could be written.</summary>
    bool SaveNow();

    /// <summary>
    /// Holds every save back until the hold is ended, and the stored settings with them, so that what one event pays and what it
    /// changes later reach the disk in one write. A save that cannot wait (a quit, <see cref="SaveNow"/>) calls
    /// <paramref name="finish"/> first, which must end the hold; a pause writes nothing while it lasts.
    /// </summary>
    IDisposable Hold(Action finish);
}
