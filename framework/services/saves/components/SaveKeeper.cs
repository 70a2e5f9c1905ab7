namespace Corvane.Saves.General.Components;

/// <summary>A save component whose state is simply its record.</summary>
public abstract class SaveKeeper<T> : SaveableComponent<T> where T : ISaveComponent, new()
{
    public T Save { get; protected set; } = new();

    public override T Serialize() => Save;

    public override void Deserialize(T save, DateTime lastSaveTime) => Save = save;

    /// <summary>Edits the record and asks for a save.</summary>
    public void Change(Action<T> edit)
    {
        edit(Save);
        ScheduleSave();
    }
}
