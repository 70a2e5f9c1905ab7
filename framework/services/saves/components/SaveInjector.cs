/*
 * Picks for each component the first registered injector that accepts it, then lets that injector
 * find, apply or extract the record. Registration must come first, since a component without an
 * injector throws on load and on save.
 */
namespace Corvane.Saves;

/// <inheritdoc/>
public sealed class SaveInjector(TypeCatalog ownTypes) : ISaveInjector
{
    private readonly List<SaveComponentInjector> injectors = [];

    public void RegisterSave<T>() where T : ISaveComponent
    {
        if (injectors.OfType<SaveComponentInjector<T>>().Any()) Log.Error($"trying to add duplicate injector: {typeof(T).Name}, ignoring");
        else injectors.Add(new SaveComponentInjector<T>());
    }

    public void AutoRegisterSaves() => injectors.AddRange(new SaveInjectorStorage(ownTypes).FindSaveInjectors());

    public bool TryInjectSaves(IReadOnlyList<ISaveComponent> saves, ISaveable persistent, DateTime lastSaveTime)
    {
        var injector = InjectorOf(persistent);
        if (injector.GetSaveToInject(saves) is { } record) return injector.TryInject(record, persistent, lastSaveTime);

        // A save written before this component existed holds no record for it, so the component
        // starts fresh and the result is still true; false means that the injector turned down a
        // record it had found.
        persistent.PrepareInitial();
        return true;
    }

    public ISaveComponent GetSave(ISaveable persistent) =>
        InjectorOf(persistent).ExtractSave(persistent) ?? throw new InvalidOperationException($"Null came from {persistent}");

    private SaveComponentInjector InjectorOf(ISaveable persistent) => injectors.Find(injector => injector.CanWorkWith(persistent))
        ?? throw new InvalidOperationException($"No save injector found for type {persistent} - probably, you forget to register type");
}
