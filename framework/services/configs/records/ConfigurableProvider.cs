/*
 * Keeps the config records in the order they were added, the first of each exact runtime class.
 */
namespace Corvane.Configs;

/// <inheritdoc/>
public sealed class ConfigurableProvider : IConfigurableProvider
{
    private readonly List<object> configurables = [];

    /// <summary>
    /// Each read copies the list, so a later addition does not disturb a caller's loop.
    /// </summary>
    public IReadOnlyList<object> Configurables => [.. configurables];

    public void AddObjectToConfigure(object obj)
    {
        if (!configurables.Exists(known => known.GetType() == obj.GetType())) configurables.Add(obj);
    }
}
