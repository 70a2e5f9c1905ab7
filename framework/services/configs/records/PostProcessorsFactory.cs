/*
 * Makes a new post-processor on each call, once the type is known to implement
 * IConfigPostProcessor.
 */
namespace Corvane.Configs;

/// <summary>Creates the post-processor that a config property names.</summary>
public sealed class PostProcessorsFactory
{
    /// <summary>
    /// The type needs a public constructor without parameters, or CreateInstance throws.
    /// </summary>
    public IConfigPostProcessor Create(Type postProcessorType) => typeof(IConfigPostProcessor).IsAssignableFrom(postProcessorType)
        ? (IConfigPostProcessor)Activator.CreateInstance(postProcessorType)!
        : throw new ArgumentException("Argument should be a subtype of IConfigPostProcessor", nameof(postProcessorType));
}
