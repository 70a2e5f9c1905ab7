using System.Reflection;

namespace Corvane.Configs;

/// <summary>
/// A config record that derives values once all its properties are filled, or a config value that checks and derives its own as
/// soon as it is read; a value whose check fails throws, and is refused as one that cannot be read.
/// </summary>
public interface IPostProcessable
{
    void PostProcess();
}

/// <summary>
/// A config record that checks a value against those of its properties that were filled before it, before taking it. A check made
/// through <see cref="ConfigCheck.Against"/> names those properties, so that where the shipped value fails it, the values from
/// outside that it was checked against are refused instead.
/// </summary>
public interface IChecksFilledValues
{
    /// <summary>Throws when the value read for the property cannot be played by with the record's other values.</summary>
    void Check(string property, object value);
}

/// <summary>Adjusts one property of a config record after the record is filled.</summary>
public interface IConfigPostProcessor
{
    void Process(object container, PropertyInfo pi);
}

/// <summary>The post-processor of a property that is used as it was parsed.</summary>
public sealed class EmptyPostProcessor : IConfigPostProcessor
{
    public void Process(object container, PropertyInfo pi) { }
}
