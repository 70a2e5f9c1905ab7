namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>Keeps what goes wrong during the tear-down out of the crash reports.</summary>
public sealed class CustomCrashReporterController(ICrashReporter crashReporter) : IInitializable
{
    public void Initialize() => Application.Quitting += () => crashReporter.CaptureExceptions = false;
}
