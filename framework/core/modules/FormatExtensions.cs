/*
 * Maps a log format and a severity to the method that writes a text there, either the game's log
 * or a TeamCity service message on standard output.
 */
namespace Corvane.Core.Modules;

/// <summary>The text sinks of module verification.</summary>
public static class FormatExtensions
{
    /// <summary>
    /// The exception names the format if that is undefined, otherwise the severity.
    /// </summary>
    public static Action<string?> GetLogMethod(this LogFormat format, MessageSeverity severity) => (format, severity) switch
    {
        (LogFormat.Engine, MessageSeverity.Log) => text => Log.Info(text ?? ""),
        (LogFormat.Engine, MessageSeverity.Warning) => text => Log.Warning(text ?? ""),
        (LogFormat.Engine, MessageSeverity.Error) => text => Log.Error($"<color=red>{text}</color>"),
        (LogFormat.TeamCity, MessageSeverity.Log) => text => LogTeamCity(text, ""),
        (LogFormat.TeamCity, MessageSeverity.Warning) => text => LogTeamCity(text, " status='WARNING'"),
        (LogFormat.TeamCity, MessageSeverity.Error) => text => LogTeamCity(text, " status='ERROR'"),
        _ => throw new ArgumentOutOfRangeException(Enum.IsDefined(format) ? nameof(severity) : nameof(format)),
    };

    /// <summary>
    /// The bar must be doubled first, or the bars added by the later replacements would be doubled
    /// too. For example, a|b' becomes a||b|'.
    /// </summary>
    public static string EscapeCharacters(string text) =>
        text.Replace("|", "||").Replace("'", "|'").Replace("\n", "|n").Replace("\r", "|r").Replace("[", "|[").Replace("]", "|]");

    private static void LogTeamCity(string? text, string status) =>
        Console.WriteLine($"##teamcity[message text='{EscapeCharacters(text ?? "")}'{status}]");
}
