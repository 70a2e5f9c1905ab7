/*
 * Declares the StartApp signal that AppRoot fires, with the priority value that installs first.
 */
namespace Corvane.Core;

/// <summary>The framework's own module.</summary>
public sealed class CoreInstaller : ModuleInstaller
{
    public override string Name => "Corvane.Core";
    public override Priority Priority => Priority.Highest;

    public override void InstallBindings() => Container.DeclareSignals(typeof(StartApp));
}
