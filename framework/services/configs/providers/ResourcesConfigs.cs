namespace Corvane.Configs;

/// <summary>The configs that ship with the game.</summary>
public sealed class ResourcesConfigs : IConfigServiceProvider
{
    public string Name => "Resources Configs";
    public int Priority => 0;

    public IConfigServiceWrapper CreateWrapper() => new ResourcesConfigWrapper();
}
