using System.Reflection;

namespace Corvane.Configs;

/// <summary>
/// A config record that derives values once all its properties are filled, or a config value that checks and derives its own as
/// soon as it is read. Every object of a value is post-processed, the innermost first, also those that the text left out and
/// that keep their defaults; a value whose check fails throws, and is refused as one that cannot be read. So a default that the
/// game never reads must pass its own check, or the check belongs to the object that knows whether it is read.
/// </summary>
public interface IPostProcessable
{
    void PostProcess();
}

/// <summary>
/// A config record that checks its values against each other. The checks run once every property is filled, property by
/// property, and a failed one refuses the checked value when it came from outside. A check made through
/// <see cref="ConfigCheck.Against"/> names the properties it compares with, so that where the checked value is the shipped one,
/// their values from outside are refused instead. Every check then runs again.
/// </summary>
public interface IChecksFilledValues
{
    /// <summary>Throws when the property's value cannot be played with the record's other values.</summary>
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
