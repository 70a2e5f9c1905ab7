namespace Corvane.Platform;

/// <summary>Writes every logged exception to the journal "crashes", which outlives the log of a run.</summary>
public sealed class LocalCrashReporter : ICrashReporter
{
    private readonly Journal journal = new("crashes");

    public LocalCrashReporter() => Log.Written += Capture;

    public bool CaptureExceptions { get; set; } = true;

    private void Capture(LogEntry entry)
    {
        if (CaptureExceptions && entry.Exception is not null)
            journal.Write(new { version = Application.Version, exception = entry.Exception.ToString() });
    }
}
