namespace _ROOT.Scripts.Game.Zorvat.Analytics;

/// <summary>How long the frames of one window took, in milliseconds.</summary>
public sealed record FPSAnalyzed(
    float AvgFrameLenght, float MaxFrameLenght, float MedianFrameLenght, float PercentileFrameLenght80, float PercentileFrameLenght95)
{
    /// <summary>Sorts the samples, which are in seconds, in place.</summary>
    public static FPSAnalyzed Of(float[] samples)
    {
        Array.Sort(samples);
        float Percentile(float share) => samples[(int)MathF.Round(samples.Length * share)] * 1000;
        return new(samples.Average() * 1000, samples[^1] * 1000, samples[samples.Length / 2] * 1000, Percentile(0.8f), Percentile(0.95f));
    }
}
