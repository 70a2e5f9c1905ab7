namespace Corvane.Platform;

/// <summary>The switch of the service that records unhandled exceptions.</summary>
public interface ICrashReporter
{
    bool CaptureExceptions { get; set; }
}
