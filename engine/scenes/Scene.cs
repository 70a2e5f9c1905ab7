namespace Corvane.Engine;

/// <summary>A loaded tree of objects with the container that injects them.</summary>
public sealed class Scene
{
    private readonly DiContainer? ownContainer;

    internal Scene(string name, DiContainer? container)
    {
        Name = name;
        ownContainer = container;
        Root = SceneObject.RootOf(this);
    }

    public string Name { get; }

    public SceneObject Root { get; }

    public DiContainer Container => ownContainer ?? Runtime.System<Scenes>().SharedContainer;

    /// <summary>Whether this is the scene of what the device itself shows above the game.</summary>
    public bool IsSystem { get; internal init; }

    internal Runtime Runtime { get; } = Runtime.Current;
}
