namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>Pauses the level, first keeping a picture of it for a bug report.</summary>
public sealed class PauseButton : GameWindowButton
{
    [Inject] private BugReporter BugReporter { get; set; } = null!;

    public void Pause()
    {
        BugReporter.MakeScreenshot();
        Wait.NextFrame().While(this).Then(() =>
        {
            SignalBus.Fire<PauseGame>();

            // Pausing lands a piece that was on its way; when that ended the level, the button is locked and the level's end goes on.
            if (Button.IsUnlocked) SignalBus.Fire<OpenSettingWindow>();
            else SignalBus.Fire<ResumeGame>();
        });
    }

    protected override void OnStart()
    {
        base.OnStart();

        // A level that is still dropping in would start, clock and all, behind the pause window.
        On<LevelStarting>(Disable);
    }
}
