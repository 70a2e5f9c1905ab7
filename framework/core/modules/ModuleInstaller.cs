/*
 * Supplies defaults so that a module need only give its name and bindings: it acts as its own
 * context installer and verifier. The attribute is inherited, which is how ModuleSearcher
 * recognises subclasses without a mark of their own.
 */
namespace Corvane.Core.Modules;

/// <summary>The base of every module: of ordinary priority, in every build, on every platform.</summary>
[AutoInstalledModule]
public abstract class ModuleInstaller : Installer, IModuleInstaller, IModuleVerifier
{
    public abstract string Name { get; }
    public virtual Priority Priority => Priority.Simple;
    public virtual BuildType SupportedBuildType => BuildType.Any;
    public virtual PlatformType SupportedPlatformType => PlatformType.Any;
    public virtual Installer? ContextInstaller => this;
    public virtual IModuleVerifier Verifier => this;
    public virtual IModuleInitializer? ModuleInitializer => null;

    /// <summary>
    /// Merges the messages of all findings into one result; with no messages the module passes.
    /// </summary>
    public virtual ModuleVerificationResult Verify() =>
        ModuleVerificationResult.FromMessages([.. FindModuleErrors().SelectMany(result => result.Messages)]);

    protected virtual IEnumerable<ModuleVerificationResult> FindModuleErrors() => [ModuleVerificationResult.Valid];
}
