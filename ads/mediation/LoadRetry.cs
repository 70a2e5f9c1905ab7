namespace _ROOT.Scripts.Game.Zorvat.Ads;

/// <summary>Loads a format again after a failure, waiting twice as long each time until a load succeeds.</summary>
public sealed class LoadRetry(Action load)
{
    private const float MaxDelay = 32;

    private int failures;

    public void Reset() => failures = 0;

    public void Schedule() => Wait.Seconds(Math.Min(MathF.Pow(2, ++failures), MaxDelay)).Then(load);
}
