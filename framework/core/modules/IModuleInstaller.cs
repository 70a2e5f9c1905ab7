namespace Corvane.Core.Modules;

/// <summary>A feature as the application sees it: its bindings, its checks, its start-up work and where it applies.</summary>
public interface IModuleInstaller
{
    Installer? ContextInstaller { get; }
    IModuleInitializer? ModuleInitializer { get; }
    IModuleVerifier Verifier { get; }
    Priority Priority { get; }
    BuildType SupportedBuildType { get; }
    PlatformType SupportedPlatformType { get; }
    string Name { get; }
}
