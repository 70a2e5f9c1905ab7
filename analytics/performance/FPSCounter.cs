namespace _ROOT.Scripts.Game.Zorvat.Analytics;

/// <summary>Measures every frame, and announces the statistics whenever its window is full.</summary>
public sealed class FPSCounter : InjectableView<FPSCounter>
{
    private float[] framesLenghtData = [];
    private int currentFrame;

    /// <summary>At least 11, or the last percentile falls outside the window.</summary>
    public int FramesCount { get; init; } = 1200;

    [Inject] private SignalBus SignalBus { get; set; } = null!;

    protected override void OnWake()
    {
        base.OnWake();
        framesLenghtData = new float[FramesCount];
    }

    protected override void OnUpdate()
    {
        if (currentFrame == FramesCount)
        {
            SignalBus.Fire(FPSAnalyzed.Of(framesLenghtData));
            Array.Clear(framesLenghtData);
            currentFrame = 0;
        }

        framesLenghtData[currentFrame++] = Time.UnscaledDelta;
    }
}
