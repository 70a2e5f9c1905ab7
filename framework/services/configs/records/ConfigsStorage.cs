namespace Corvane.Configs;

/// <summary>Creates one instance of each config record of the application.</summary>
public sealed class ConfigsStorage(TypeCatalog ownTypes)
{
    public IEnumerable<object> FindConfigs() =>
        ownTypes.MarkedWith<AutoConfigurableAttribute>().Select(type => Activator.CreateInstance(type)!);
}
