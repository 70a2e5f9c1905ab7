namespace Corvane.Configs;

/// <summary>Creates one instance of each config source of the application.</summary>
public sealed class ConfigServiceProviderStorage(TypeCatalog ownTypes, DiContainer container)
{
    public List<IConfigServiceProvider> FindProviders() =>
        [.. ownTypes.Implementing<IConfigServiceProvider>().Select(type => (IConfigServiceProvider)container.Create(type))];
}
