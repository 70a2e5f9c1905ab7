namespace _ROOT.Scripts.Game.Zorvat.Analytics;

/// <summary>Reports the frame statistics.</summary>
public sealed class PerformanceEventsRouter : AnalyticEventsRouter
{
    // One map serves every report, since the platforms copy what they are sent; the report comes in a frame that should allocate nothing.
    private readonly Parameters frames = [];

    public PerformanceEventsRouter() => frames.Dictionary.EnsureCapacity(5);

    protected override void Subscribe() => On<FPSAnalyzed>(window => Send("FPS", frames
        .Add("avgFrameLength", window.AvgFrameLenght).Add("maxFrameLenght", window.MaxFrameLenght)
        .Add("medFrameLenght", window.MedianFrameLenght).Add("percentile_80", window.PercentileFrameLenght80)
        .Add("percentile_95", window.PercentileFrameLenght95)));
}
