namespace Corvane.Saves;

/// <summary>Applies a loaded save to all components, and gathers their records for the next one.</summary>
public interface ISaver
{
    /// <summary>Loads every component that can be loaded, then throws the failures of the others together.</summary>
    void LoadFromSave(SaveData saveData);

    SaveData CreateSave();
}
