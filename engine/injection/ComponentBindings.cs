namespace Corvane.Engine;

/// <summary>Bindings of components, which need an object of a scene to live on.</summary>
public static class ComponentBindings
{
    /// <summary>Makes the component on an object of its own, which outlives scene loads.</summary>
    public static Binding OnNewObject(this Binding binding) => binding.From(container =>
    {
        var component = new SceneObject(binding.Type.Name).Add((Component)container.Construct(binding.Type, ExtraArguments.None));
        component.Object.Spawn(Scenes.Kept.Root, container);
        return component;
    });

    /// <summary>Takes the component from a new instance of a template, which outlives scene loads.</summary>
    public static Binding FromTemplate(this Binding binding, string path) => binding.From(container =>
        Templates.Get(path).Instantiate(Scenes.Kept.Root, container).FindAllInChildren<Component>(includeInactive: true)
            .Find(binding.Type.IsInstanceOfType) ?? throw new ResourceException(path, $"has no {binding.Type.ReadableName()}."));
}
