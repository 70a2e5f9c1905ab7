namespace _ROOT.Scripts.Game.Zorvat.Ads;

/// <summary>Holds the start-up until the ad network has started, which includes its consent dialog, and then completes the flow.</summary>
public sealed class TryShowGdprCommand(IAdNetwork network, IAdProvider provider, SignalBus signalBus) : LockableCommand
{
    private const float LongestWait = 8;
    private const float SettlingDelay = 0.5f;

    public override void Execute()
    {
        Log.Info("[Custom GDPR] TryShowGdprCommand.");
        Lock();
        Complete().Forget();
    }

    private async Task Complete()
    {
        Log.Info($"[Custom GDPR] The ad network is {(network.IsInitialized ? "" : "not ")}initialized.");
        // The fake provider never starts the network, so there would be nothing to wait for.
        if (!network.IsInitialized && provider is not FakeAdProvider) await WaitForNetwork();
        await Wait.Seconds(SettlingDelay);
        Unlock();
        signalBus.Fire<ConsentFlowCompleted>();
        Log.Info("[Custom GDPR] Call ConsentFlowCompleted.");
    }

    private async Task WaitForNetwork()
    {
        var deadline = Time.Real + LongestWait;
        await Wait.Until(() => network.IsInitialized || Time.Real >= deadline);
        if (network.IsInitialized) Log.Info("[Custom GDPR] The ad network has initialized.");
        else Log.Warning($"[Custom GDPR] The ad network did not initialize in {LongestWait} s; the game starts without it.");
    }
}
