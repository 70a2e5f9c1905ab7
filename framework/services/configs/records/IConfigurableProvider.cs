namespace Corvane.Configs;

/// <summary>The config records to fill, one of each class, in registration order.</summary>
public interface IConfigurableProvider
{
    IReadOnlyList<object> Configurables { get; }

    void AddObjectToConfigure(object obj);
}
