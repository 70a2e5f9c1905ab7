namespace Corvane.Engine;

/// <summary>A resource is missing, malformed or named by a path that leaves its folder.</summary>
public sealed class ResourceException(string path, string problem, Exception? cause = null)
    : Exception($"Resource \"{path}\" {problem}", cause);
