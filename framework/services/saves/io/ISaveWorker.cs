namespace Corvane.Saves.Worker;

/// <summary>Packs saves and writes them to both origins, off the frame.</summary>
public interface ISaveWorker
{
    /// <summary>Takes a snapshot of the records and returns at once.</summary>
    void Write(SaveData saveData);

    /// <summary>Blocks until the last save handed over is written; false when the local file refused it.</summary>
    bool Flush();
}
