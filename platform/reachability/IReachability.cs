namespace Corvane.Platform;

/// <summary>Verifies on request that the device is really online.</summary>
public interface IReachability
{
    event Action<ReachabilityStatus>? StatusChanged;

    ReachabilityStatus Status { get; }

    /// <summary>Sets the status to pending; it settles on a later frame.</summary>
    void ForceReverification();
}
