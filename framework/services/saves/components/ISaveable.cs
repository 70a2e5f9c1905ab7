namespace Corvane.Saves;

/// <summary>A service whose state outlives the run.</summary>
public interface ISaveable
{
    /// <summary>Takes on a new player's state.</summary>
    void PrepareInitial();

    /// <summary>Runs once every component has its record; not for a new player.</summary>
    void OnPostLoad(TimeSpan timeSinceSave, DateTime utcNow);
}

/// <summary>A service whose state is saved as a record of type <typeparamref name="T"/>.</summary>
public interface ISaveable<T> : ISaveable where T : ISaveComponent
{
    /// <summary>The record to write now. It is copied at once, so it may be the live one.</summary>
    T Serialize();

    void Deserialize(T save, DateTime lastSaveTime);
}
