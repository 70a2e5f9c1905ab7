using System.Reflection;

namespace Corvane.Configs;

/// <summary>A config record that derives values once all its properties are filled.</summary>
public interface IPostProcessable
{
    void PostProcess();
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
