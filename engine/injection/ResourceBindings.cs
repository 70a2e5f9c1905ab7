namespace Corvane.Engine;

/// <summary>Bindings whose objects come from the resources or live in a scene.</summary>
public static class ResourceBindings
{
    /// <summary>Binds the tuning asset that lies in a folder under its class's name; it is read when the container starts.</summary>
    public static Binding BindSettings<T>(this DiContainer container, string? folder = null) where T : SettingsAsset =>
        container.Bind<T>().FromResourceSettings(folder);

    /// <inheritdoc cref="BindSettings"/>
    public static Binding FromResourceSettings(this Binding binding, string? folder = null)
    {
        if (!binding.Type.IsAssignableTo(typeof(SettingsAsset))) throw new InjectionException($"{binding.Type.Name} is no settings asset.");
        var path = $"{(string.IsNullOrEmpty(folder) ? "Settings" : folder)}/{binding.Type.Name}";
        return binding.From(_ => Resources.Settings(path, binding.Type)).Eager();
    }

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
