namespace Corvane.Engine;

/// <summary>Fills its scene's container before anything is injected. That container becomes the parent of those of later scenes.</summary>
public abstract class SceneInstaller : Component
{
    public DiContainer Container { get; set; } = null!;

    public abstract void InstallBindings();
}
