namespace Corvane.Saves;

/// <summary>Takes requests for a save; any number of them within a frame make one save at its end.</summary>
public interface ISaveScheduler
{
    void ScheduleSave();

    /// <summary>Saves before it returns, for a change that must not be lost; false when nothing could be written.</summary>
    bool SaveNow();
}
