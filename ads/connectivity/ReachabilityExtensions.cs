namespace _ROOT.Scripts.Game.Zorvat.Ads;

/// <summary>The two steps of every check of the connection.</summary>
public static class ReachabilityExtensions
{
    /// <summary>Starts a verification and yields each frame for which it is pending.</summary>
    public static IEnumerable<Wait> Reverify(this IReachability verifier)
    {
        verifier.ForceReverification();
        while (verifier.Status == ReachabilityStatus.PendingVerification) yield return Wait.NextFrame();
    }

    /// <summary>Logs the settled status; anything but a verified connection counts as offline.</summary>
    public static bool ReportOnline(this IReachability verifier)
    {
        Log.Warning(verifier.Status.ToString());
        return verifier.Status == ReachabilityStatus.Verified;
    }
}
