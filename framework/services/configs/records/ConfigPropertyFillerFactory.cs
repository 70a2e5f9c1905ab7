using System.Reflection;

namespace Corvane.Configs;

/// <summary>Picks the filler that a config property's attribute calls for.</summary>
public sealed class ConfigPropertyFillerFactory(BackedUpConfigApplier configApplier, IConfigParser parser)
{
    public ConfigPropertyFiller CreateFillerFor(PropertyInfo propertyInfo) => propertyInfo.GetCustomAttribute<ConfigPropertyAttribute>() switch
    {
        ConfigJsonPropertyAttribute => new JsonConfigPropertyFiller(configApplier, parser),
        null => throw new ArgumentException($"{propertyInfo} property doesn't have attribute ConfigProperty"),
        _ => throw new ArgumentException("Property info is of unknown type"),
    };
}
