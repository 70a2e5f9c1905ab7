/*
 * Maps the config attribute of a property to a new filler built on the shared applier and parser.
 */
using System.Reflection;

namespace Corvane.Configs;

/// <summary>Picks the filler that a config property's attribute calls for.</summary>
public sealed class ConfigPropertyFillerFactory(BackedUpConfigApplier configApplier, IConfigParser parser)
{
    /// <summary>
    /// The lookup by the base attribute also finds derived ones, so a plain ConfigProperty mark
    /// reaches the last arm and throws.
    /// </summary>
    public ConfigPropertyFiller CreateFillerFor(PropertyInfo property) => property.GetCustomAttribute<ConfigPropertyAttribute>() switch
    {
        ConfigJsonPropertyAttribute => new JsonConfigPropertyFiller(configApplier, parser),
        null => throw new ArgumentException($"{property} property doesn't have attribute ConfigProperty"),
        _ => throw new ArgumentException("Property info is of unknown type"),
    };
}
