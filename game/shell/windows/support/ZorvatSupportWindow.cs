namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>The bug-report form with its screenshot; the pause that the profile window left behind ends with it.</summary>
public sealed class ZorvatSupportWindow : SupportWindow<TirrelSupportWindowOptions, BugReporter>
{
    public required Image ThumbnailViewer { get; init; }

    [Inject] private SignalBus SignalBus { get; set; } = null!;
    [Inject] private Lazy<LevelTimeProvider> LevelTime { get; set; } = null!;

    public override void Submit()
    {
        Resume();
        base.Submit();
    }

    public override void Cancel()
    {
        Resume();
        base.Cancel();
    }

    protected override void OnStart()
    {
        base.OnStart();
        LevelTime.Value.IsPaused = true;
        Reporter.Create(Options.Level);

        // The pause button takes the picture; a player who came another way gets one now.
        if (Reporter.Thumbnail is not { } thumbnail)
        {
            Reporter.MakeScreenshot();
            return;
        }
        UpdateScreenshot(thumbnail);
        OnReportReadyToSend();
    }

    protected override void Subscribe()
    {
        base.Subscribe();
        Reporter.OnScreenshotTaken += UpdateScreenshot;
    }

    protected override void Unsubscribe()
    {
        base.Unsubscribe();
        Reporter.OnScreenshotTaken -= UpdateScreenshot;
    }

    private void UpdateScreenshot(Texture screenshot) => ThumbnailViewer.Sprite = screenshot.ToSprite();

    private void Resume()
    {
        SignalBus.Fire<ResumeInput>();
        SignalBus.Fire<ResumeGame>();
        LevelTime.Value.IsPaused = false;
    }
}
