namespace Injection.Extensions.Commands;

/// <summary>The signal that started a run, for a command that serves signals of several types.</summary>
public sealed record CommandMeta(object Signal);
