namespace Corvane.Saves;

/// <summary>Creates an injector for each save record of the application.</summary>
public sealed class SaveInjectorStorage(TypeCatalog ownTypes)
{
    public IEnumerable<SaveComponentInjector> FindSaveInjectors() =>
        from type in ownTypes.MarkedWith<SaveComponentAttribute>()
        where type.IsAssignableTo(typeof(ISaveComponent))
        select (SaveComponentInjector)Activator.CreateInstance(typeof(SaveComponentInjector<>).MakeGenericType(type))!;
}
