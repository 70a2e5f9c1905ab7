namespace Corvane.Saves.General.Components;

/// <summary>The base of a service that owns one save record; bind it through all its interfaces.</summary>
public abstract class SaveableComponent<T> : ISaveable<T>, IInitializable where T : ISaveComponent, new()
{
    [Inject] public ISaveScheduler SaveScheduler { get; set; } = null!;
    [Inject] public ISaveablesRegistry SaveablesRegistry { get; set; } = null!;

    /// <summary>Informative only: components load in the order in which they registered.</summary>
    public virtual int LoadPriority => 100;

    public virtual void Initialize() => SaveablesRegistry.Register(this);

    public virtual void PrepareInitial() => Deserialize(PrepareInitialSave(), Clock.UtcNow);

    public virtual void OnPostLoad(TimeSpan timeSinceSave, DateTime utcNow) { }

    public abstract T Serialize();

    public abstract void Deserialize(T save, DateTime lastSaveTime);

    public void ScheduleSave() => SaveScheduler.ScheduleSave();

    /// <summary>A new player's record.</summary>
    protected virtual T PrepareInitialSave() => new();
}
