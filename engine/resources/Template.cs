namespace Corvane.Engine;

/// <summary>A recipe for a tree of scene objects.</summary>
public sealed class Template(string path, Func<SceneObject> build)
{
    /// <summary>A template that only its holder knows, such as the rows of a list.</summary>
    public Template(Func<SceneObject> build) : this("", build) { }

    public string Path { get; } = path;

    /// <summary>A draft that never runs, for reading the template's values without instantiating it.</summary>
    public SceneObject Prototype => field ??= build();

    public static Template Of(Func<Component> build) => new(() => build().Object);

    /// <summary>A new draft, to be adjusted before it is spawned.</summary>
    public SceneObject Build() => build();

    /// <inheritdoc cref="SceneObject.Spawn"/>
    public SceneObject Instantiate(SceneObject? parent = null, DiContainer? container = null) => build().Spawn(parent, container);

    /// <summary>Spawns a new tree and returns a component of its top object.</summary>
    public T Instantiate<T>(SceneObject? parent = null, DiContainer? container = null) where T : class =>
        Instantiate(parent, container).Get<T>();
}
