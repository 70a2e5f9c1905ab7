/*
 * Subscribes to the platform's verifier, asks it for a new check, and fires one signal for each
 * status other than pending.
 */
namespace Corvane.Shared;

/// <summary>Relays every settled result of the platform's reachability check as a signal.</summary>
public sealed class InternetChecker(IReachability verifier, SignalBus signalBus)
{
    public void StartChecking()
    {
        // Removing the handler first keeps a repeated start from subscribing twice, which would
        // fire each signal twice.
        verifier.StatusChanged -= NetStatusChanged;
        verifier.StatusChanged += NetStatusChanged;
        ForceReverification();
    }

    public void ForceReverification() => verifier.ForceReverification();

    private void NetStatusChanged(ReachabilityStatus status)
    {
        if (status != ReachabilityStatus.PendingVerification) CompleteCheck(status == ReachabilityStatus.Verified);
    }

    private void CompleteCheck(bool result) => signalBus.Fire(new InternetAvailabilityChanged(result));
}
