namespace Zorvat.Desktop;

/// <summary>A reason not to start that the player can act on: it is told in one line, without a stack trace.</summary>
internal sealed class StartupException(string message, int exitCode = 1) : Exception(message)
{
    public int ExitCode { get; } = exitCode;
}
