namespace Corvane.Debug.DebugOptions;

/// <summary>A labelled row of buttons that run actions.</summary>
public sealed class InvokableOption : IDebugOption
{
    public required string Name { get; set; }
    public List<NamedInvocation> InvocationsList { get; init; } = [];

    public void Init()
    {
        // Buttons keep no value that could be restored.
    }

    /// <summary>One button of the row.</summary>
    public sealed record NamedInvocation(string Name, Action? OnInvoked);
}
