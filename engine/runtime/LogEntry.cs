namespace Corvane.Engine;

/// <summary>How much a log line matters.</summary>
public enum LogSeverity
{
    Info,
    Warning,
    Error,
}

/// <summary>One message of the log, with its rich-text tags.</summary>
public sealed record LogEntry(LogSeverity Severity, string Message, Exception? Exception = null)
{
    public override string ToString() => $"{Severity}: {Exception?.ToString() ?? Message}";
}
