namespace Corvane.Configs;

/// <summary>The config records to fill, one of each class, in registration order.</summary>
public interface IConfigurableProvider
{
    IReadOnlyList<object> Configurables { get; }

    void AddObjectToConfigure(object obj);
}

/// <inheritdoc/>
public sealed class ConfigurableProvider : IConfigurableProvider
{
    private readonly List<object> configurables = [];

    public IReadOnlyList<object> Configurables => [.. configurables];

    public void AddObjectToConfigure(object obj)
    {
        if (!configurables.Exists(known => known.GetType() == obj.GetType())) configurables.Add(obj);
    }
}
