namespace Corvane.Engine;

/// <summary>Bindings of tuning assets, which are read from the resources when the container starts.</summary>
public static class BinderExtensions
{
    public const string SettingsPath = "Settings";

    /// <summary>Binds the asset that lies in a folder under its class's name.</summary>
    public static Binding BindSettings<T>(this DiContainer container, string? folder = null) where T : SettingsAsset =>
        container.Bind<T>().FromResourceSettings(folder);

    /// <inheritdoc cref="BindSettings"/>
    public static Binding FromResourceSettings(this Binding binding, string? folder = null)
    {
        if (!binding.Type.IsAssignableTo(typeof(SettingsAsset))) throw new InjectionException($"{binding.Type.Name} is no settings asset.");
        var path = $"{(string.IsNullOrEmpty(folder) ? SettingsPath : folder)}/{binding.Type.Name}";

        // Eager, so it is wanted as soon as the container starts; the other installers give the pool time to read it.
        Resources.ReadAhead(path, binding.Type);
        return binding.From(_ => Resources.Settings(path, binding.Type)).Eager();
    }
}
