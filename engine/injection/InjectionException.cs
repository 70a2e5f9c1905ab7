namespace Corvane.Engine;

/// <summary>Says what the container could not supply, and which members led to the request.</summary>
public sealed class InjectionException(string problem) : Exception
{
    private readonly List<Dependency> path = [];

    public override string Message => path.Count == 0 ? problem : $"{problem} Needed by {string.Join(" -> ", path)}.";

    /// <summary>The binding that was asked for while its own constructor was waiting for arguments.</summary>
    internal Binding? Unfinished { get; init; }

    internal void ReachedThrough(Dependency dependency) => path.Insert(0, dependency);
}
