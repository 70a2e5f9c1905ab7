namespace Corvane.Saves;

/// <summary>Moves the records of one class between a save and the components.</summary>
public abstract class SaveComponentInjector
{
    public abstract bool CanWorkWith(ISaveable persistent);

    public abstract bool TryInject(ISaveComponent save, ISaveable persistent, DateTime lastSaveTime);

    public abstract ISaveComponent? GetSaveToInject(IReadOnlyList<ISaveComponent> saves);

    public abstract ISaveComponent? ExtractSave(ISaveable persistent);
}

/// <inheritdoc/>
public sealed class SaveComponentInjector<T> : SaveComponentInjector where T : ISaveComponent
{
    public override bool CanWorkWith(ISaveable persistent) => persistent is ISaveable<T>;

    public override bool TryInject(ISaveComponent save, ISaveable persistent, DateTime lastSaveTime)
    {
        if (save is not T record || persistent is not ISaveable<T> owner) return false;

        // A record that its component refuses is told by the saver, which knows whether the file or the component is at fault.
        owner.Deserialize(record, lastSaveTime);
        return true;
    }

    public override ISaveComponent? GetSaveToInject(IReadOnlyList<ISaveComponent> saves) => saves.FirstOrDefault(save => save is T);

    public override ISaveComponent? ExtractSave(ISaveable persistent) =>
        persistent is ISaveable<T> owner ? owner.Serialize() : throw new ArgumentException($"{persistent} is not IPersistent<{typeof(T)}>");
}
