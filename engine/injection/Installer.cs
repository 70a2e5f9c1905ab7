namespace Corvane.Engine;

/// <summary>A feature's table of contents: what it binds into a container.</summary>
public abstract class Installer
{
    [Inject] protected DiContainer Container { get; private set; } = null!;

    public abstract void InstallBindings();
}
