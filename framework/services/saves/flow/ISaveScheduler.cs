namespace Corvane.Saves;

/// <summary>Takes requests for a save; any number of them within a frame make one save at its end.</summary>
public interface ISaveScheduler
{
    void ScheduleSave();
}
