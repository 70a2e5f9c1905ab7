namespace Corvane.Saves;

/// <summary>Hands each component the record of its class, and takes it back for writing.</summary>
public interface ISaveInjector
{
    void RegisterSave<T>() where T : ISaveComponent;

    void AutoRegisterSaves();

    /// <summary>A component whose record the save lacks gets its initial one.</summary>
    bool TryInjectSaves(IReadOnlyList<ISaveComponent> saves, ISaveable persistent, DateTime lastSaveTime);

    ISaveComponent GetSave(ISaveable persistent);
}
