/*
 * Every entry goes through Write, which appends one timestamped line to the file under a lock and
 * then raises the event with the entry itself. Guard feeds caught exceptions into the same path,
 * which is how Runtime goes on with a frame when one system throws. Without an open file, entries
 * still reach the event's subscribers.
 */
using System.Text.RegularExpressions;

namespace Corvane.Engine;

/// <summary>The run's log: "game.log" in the data folder, and an event. Any thread may write.</summary>
public sealed partial class Log : RuntimeSystem<Log>
{
    public const string FileName = "game.log";

    private readonly Lock gate = new();
    private StreamWriter? file = Open(Application.DataFolder);
    private Action<LogEntry>? written;

    /// <summary>Raised on the thread that wrote the entry.</summary>
    public static event Action<LogEntry> Written
    {
        add => Instance.written += value;
        remove => Instance.written -= value;
    }

    public static void Info(string message) => Instance.Write(new(LogSeverity.Info, message));

    public static void Warning(string message) => Instance.Write(new(LogSeverity.Warning, message));

    public static void Error(string message) => Instance.Write(new(LogSeverity.Error, message));

    public static void Exception(Exception exception) =>
        Instance.Write(new(LogSeverity.Error, $"{exception.GetType().Name}: {exception.Message}", exception));

    /// <summary>Runs a callback and logs its failure, so that the frame goes on.</summary>
    public static void Guard(Action callback) => Guard(callback, static callback => callback());

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(T argument, Action<T> callback)
    {
        try
        {
            callback(argument);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    protected internal override void Shutdown()
    {
        lock (gate)
        {
            var closing = file;
            // Cleared under the lock, so that a later Write finds null and skips the file; a
            // disposed writer would throw ObjectDisposedException, which TryFileOperation does not
            // catch.
            file = null;
            TryFileOperation(() => closing?.Dispose());
        }
    }

    private void Write(LogEntry entry)
    {
        var severity = entry.Severity switch { LogSeverity.Info => "INFO", LogSeverity.Warning => "WARN", _ => "ERROR" };
        var line = $"{Clock.Now:HH:mm:ss.fff} {severity} {RichTextTag().Replace(entry.Exception?.ToString() ?? entry.Message, "")}";
        lock (gate)
            TryFileOperation(() => file?.WriteLine(line));
        // Raised outside the lock, so a slow handler does not hold up other threads' lines.
        written?.Invoke(entry);
    }

    private static StreamWriter? Open(string folder)
    {
        StreamWriter? writer = null;
        TryFileOperation(() =>
        {
            // The existing log is moved aside first, because opening the path would truncate it;
            // if either step fails, writer stays null and the run goes on without a file.
            var path = Path.Combine(folder, FileName);
            if (File.Exists(path))
                File.Move(path, Path.Combine(folder, "game.previous.log"), overwrite: true);
            writer = new StreamWriter(path) { AutoFlush = true };
        });
        return writer;
    }

    private static void TryFileOperation(Action operation)
    {
        try
        {
            operation();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // A log that cannot be written has nowhere to say so, and must not stop the game.
        }
    }

    /// <summary>
    /// Matches only b, i, color and size tags, opening or closing, with an optional value after an
    /// equals sign; other text in angle brackets stays.
    /// </summary>
    [GeneratedRegex("</?(b|i|color|size)(=[^>]*)?>")]
    private static partial Regex RichTextTag();
}
