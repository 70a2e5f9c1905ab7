namespace _ROOT.Scripts.Game.Zorvat.Analytics;

/// <summary>Reports the frame statistics.</summary>
public sealed class PerformanceEventsRouter : AnalyticEventsRouter
{
    protected override void Subscribe() => On<FPSAnalyzed>(frames => Send("FPS",
        ("avgFrameLength", frames.AvgFrameLenght), ("maxFrameLenght", frames.MaxFrameLenght), ("medFrameLenght", frames.MedianFrameLenght),
        ("percentile_80", frames.PercentileFrameLenght80), ("percentile_95", frames.PercentileFrameLenght95)));
}
