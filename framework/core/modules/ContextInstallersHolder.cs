namespace Corvane.Core.Modules;

/// <summary>Keeps the active modules' initializers, in module order, until the start-up chain prepares them.</summary>
public sealed class ContextInstallersHolder(IEnumerable<IModuleInstaller> modules)
{
    private readonly List<IModuleInitializer> initializers =
        [.. modules.Select(module => module.ModuleInitializer).OfType<IModuleInitializer>()];

    public List<IModuleInitializer> ModuleInitializers => [.. initializers];
}
