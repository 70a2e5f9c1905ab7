namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>Blocks the level until a retry finds the device online.</summary>
public sealed class CheckConnectionWindow : Window
{
    private Routine? retry;

    /// <summary>It shakes when a retry fails.</summary>
    public required SceneObject Picture { get; init; }

    /// <summary>It can open before the level's own windows, and must still cover them.</summary>
    public override bool IsPopup => true;

    [Inject] private IReachability Verifier { get; set; } = null!;
    [Inject] private SignalBus SignalBus { get; set; } = null!;

    public void CloseWindow()
    {
        if (retry is not { IsRunning: true }) retry = StartRoutine(Retry());
    }

    protected override void OnStart() => SignalBus.Fire<BlockInput>();

    private IEnumerable<Wait> Retry()
    {
        foreach (var frame in Verifier.Reverify()) yield return frame;
        if (!Verifier.ReportOnline())
        {
            Picture.Shake();
            yield break;
        }

        SignalBus.Fire(new InternetAvailabilityChanged(true));
        SignalBus.Fire<CheckPrivateDnsInPlayer>();
        SignalBus.Fire<ResumeInput>();
        Close();
    }
}
