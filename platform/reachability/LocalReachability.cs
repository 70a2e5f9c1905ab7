/*
 * Derives the status from the Offline condition, once at construction and again on request, when
 * it is pending until the simulated answer comes.
 */
namespace Corvane.Platform;

/// <summary>Finds the device online unless the conditions say otherwise; the game needs no real network.</summary>
public sealed class LocalReachability(LocalServices services) : IReachability
{
    public event Action<ReachabilityStatus>? StatusChanged;

    public ReachabilityStatus Status { get; private set; } = Verdict(services.Conditions);

    public void ForceReverification()
    {
        // A check under way will settle the status, so a second request starts no other.
        if (Status == ReachabilityStatus.PendingVerification)
            return;
        services.Answer(conditions => Change(Verdict(conditions)));
        Change(ReachabilityStatus.PendingVerification);
    }

    private static ReachabilityStatus Verdict(ServiceConditions conditions) =>
        conditions.Offline ? ReachabilityStatus.Offline : ReachabilityStatus.Verified;

    private void Change(ReachabilityStatus status)
    {
        // Set before the event, so that handlers reading Status see the new value.
        Status = status;
        StatusChanged?.Invoke(status);
    }
}
