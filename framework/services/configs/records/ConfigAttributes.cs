namespace Corvane.Configs;

/// <summary>Marks a class as a config record: one instance is bound in the container and filled at start-up.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class AutoConfigurableAttribute : Attribute;

/// <summary>Ties a property of a config record to a config key.</summary>
[AttributeUsage(AttributeTargets.Property)]
public class ConfigPropertyAttribute : Attribute
{
    public const int DefaultPriority = 1;

    /// <summary>Among the properties of one record, the higher priority is post-processed first.</summary>
    public int Priority { get; set; } = DefaultPriority;

    public Type PostProcessor { get; set; } = typeof(EmptyPostProcessor);

    /// <summary>When empty, the property's name is the key.</summary>
    public string Key { get; set; } = "";

    /// <summary>The key is a prefix: the arrays of all keys that begin with it are joined into one.</summary>
    public bool IsMultiConfig { get; set; }
}

/// <summary>Fills a property by parsing the JSON text of its config key.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class ConfigJsonPropertyAttribute : ConfigPropertyAttribute
{
    public ConfigJsonPropertyAttribute(string key = "") => Key = key;
}
