using System.Collections.Concurrent;
using System.Text;

namespace _ROOT.Scripts.Game.Zorvat.Reporting;

/// <summary>Gives the recent log for a bug report.</summary>
public interface ILogProvider
{
    byte[] GetLogs();
}

/// <summary>Keeps the end of the log, whichever thread writes to it.</summary>
public sealed class LogProvider : ILogProvider, IInitializable, ITickable
{
    public const int MaxLogLength = 50000;

    private readonly ConcurrentQueue<LogEntry> threadedLogs = new();
    private readonly StringBuilder log = new();

    public void Initialize() => Log.Written += threadedLogs.Enqueue;

    public void Tick()
    {
        while (threadedLogs.TryDequeue(out var entry))
            log.Append($"LogType = {TypeOf(entry)}, stacktrace = {entry.Exception?.StackTrace}, condition = {entry.Message}\n");
        if (log.Length > 2 * MaxLogLength) Trim();
    }

    public byte[] GetLogs()
    {
        Trim();
        // The report carries the text; written here again, it would swell the log, and every later report with it.
        Log.Info($"<color=blue> log => {log.Length} characters attached </color>");
        return Encoding.ASCII.GetBytes(log.ToString());
    }

    private static string TypeOf(LogEntry entry) => entry switch
    {
        { Exception: not null } => "Exception",
        { Severity: LogSeverity.Info } => "Log",
        _ => entry.Severity.ToString(),
    };

    private void Trim() => log.Remove(0, Math.Max(0, log.Length - MaxLogLength));
}
