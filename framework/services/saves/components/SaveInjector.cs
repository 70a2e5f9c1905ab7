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

/// <inheritdoc/>
public sealed class SaveInjector(TypeCatalog ownTypes) : ISaveInjector
{
    private readonly List<SaveComponentInjector> injectors = [];

    public void RegisterSave<T>() where T : ISaveComponent
    {
        if (injectors.OfType<SaveComponentInjector<T>>().Any()) Log.Error($"trying to add duplicate injector: {typeof(T).Name}, ignoring");
        else injectors.Add(new SaveComponentInjector<T>());
    }

    public void AutoRegisterSaves() => injectors.AddRange(
        from type in ownTypes.MarkedWith<SaveComponentAttribute>()
        where type.IsAssignableTo(typeof(ISaveComponent))
        select (SaveComponentInjector)Activator.CreateInstance(typeof(SaveComponentInjector<>).MakeGenericType(type))!);

    public bool TryInjectSaves(IReadOnlyList<ISaveComponent> saves, ISaveable persistent, DateTime lastSaveTime)
    {
        var injector = InjectorOf(persistent);
        if (injector.GetSaveToInject(saves) is { } record) return injector.TryInject(record, persistent, lastSaveTime);

        persistent.PrepareInitial();
        return true;
    }

    public ISaveComponent GetSave(ISaveable persistent) =>
        InjectorOf(persistent).ExtractSave(persistent) ?? throw new InvalidOperationException($"Null came from {persistent}");

    private SaveComponentInjector InjectorOf(ISaveable persistent) => injectors.Find(injector => injector.CanWorkWith(persistent))
        ?? throw new InvalidOperationException($"No save injector found for type {persistent} - probably, you forget to register type");
}
