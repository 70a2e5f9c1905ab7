using System.Text;

namespace _ROOT.Scripts.Game.Zorvat.Reporting;

/// <summary>Sends a bug report with the save, the recent log and a picture of the game as it was before the pause.</summary>
public sealed class BugReporter(ISaveProvider saveProvider, IRoutineProvider routineProvider, ILogProvider logProvider)
    : DatabaseReporter<BugReportData>, IInitializable
{
    public const int MaxTextureSize = 1024;

    private Corvane.Engine.Routine? routine;

    public event Action<Texture>? OnScreenshotTaken;

    public Texture? Thumbnail
    {
        get;
        private set
        {
            field?.Dispose();
            field = value;
        }
    }

    protected override string DbPath => "reports";

    /// <summary>Scales a picture that reaches the limit so that its longer side is the limit.</summary>
    public static void RescaleThumbnail(Texture picture)
    {
        if (picture is { Width: < MaxTextureSize, Height: < MaxTextureSize }) return;
        var aspect = (float)picture.Width / picture.Height;
        var (width, height) = picture.Height > picture.Width
            ? ((int)(aspect * MaxTextureSize), MaxTextureSize)
            : (MaxTextureSize, (int)(MaxTextureSize / aspect));
        Log.Info(FormattableString.Invariant($"Rescaling to {width}x{height} {aspect}"));
        picture.Resize(width, height);
    }

    public void Initialize() => Thumbnail = new Texture(1, 1);

    public void MakeScreenshot() => routine = routineProvider.StartRoutine(RecordFrame());

    public override void Reset()
    {
        if (routine is not null) routineProvider.StopRoutine(routine);
        Thumbnail = null;
    }

    protected override BugReportData CreateReportData(string description) => new(
        description, ResettableDeviceId.Value, Device.Model, Device.OperatingSystem, Application.Version, Level,
        Logs: Attach("log", logProvider.GetLogs), Save: Attach("save", saveProvider.GetSave), Screenshot: Thumbnail?.EncodePng());

    // A report is worth sending without an attachment, and then tells why that is missing.
    private static byte[] Attach(string provider, Func<byte[]> read)
    {
        try
        {
            return read();
        }
        catch (Exception error)
        {
            return Encoding.UTF8.GetBytes($"Trouble with {provider} provider {error}");
        }
    }

    private IEnumerable<Wait> RecordFrame()
    {
        yield return Wait.EndOfFrame();
        Log.Info("Recording frame");
        Thumbnail = FrameRenderer.Capture();
        RescaleThumbnail(Thumbnail);
        OnScreenshotTaken?.Invoke(Thumbnail);
        InvokeReportReadyToSend();
    }
}
