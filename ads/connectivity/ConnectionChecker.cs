/*
 * Runs the reachability check and turns its answer into a signal. The CheckConnection signal
 * starts a quiet run, while CheckConnectionRoutine also handles the waiting window and passes the
 * answer to its caller; both end in Conclude.
 */
namespace _ROOT.Scripts.Game.Zorvat.Ads;

/// <summary>Asks the reachability verifier, and goes on to the private-DNS check when online or to the warning window when not.</summary>
public sealed class ConnectionChecker(ZorvatConfigs configs, IReachability verifier, IRoutineProvider routines, SignalBus signalBus)
    : IConnectionChecker, IInitializable
{
    private Routine? running;

    private CheckConnectionConfig Config => configs.CheckConnectionConfig;

    public void Initialize() => signalBus.Subscribe<CheckConnection>(CheckConnection);

    public void CheckConnection()
    {
        // A new request replaces the quiet check under way, so the older one does not reach
        // Conclude as well.
        if (running is not null) routines.StopRoutine(running);
        running = routines.StartRoutine(CheckQuietly());
    }

    public IEnumerable<Wait> CheckConnectionRoutine(Action<bool> onCompleted)
    {
        if (!Config.ShouldCheckConnection)
        {
            // With the check switched off the caller is told that it is online, and no signal is
            // fired.
            onCompleted(true);
            yield break;
        }

        var waited = 0f;
        foreach (var frame in verifier.Reverify())
        {
            waited += Time.Delta;
            if (waited >= Math.Max(0, Config.DelayBeforeWaitTimeWindow))
            {
                // Counting on from −1 spaces out the repeats: with a delay of 2, the window is
                // asked for after about 2 seconds and then about every 3.
                waited = -1;
                signalBus.Fire<ShowWaitTimeWindow>();
            }

            yield return frame;
        }

        signalBus.Fire<HideWaitTimeWindow>();
        onCompleted(Conclude());
    }

    private IEnumerable<Wait> CheckQuietly()
    {
        if (!Config.ShouldCheckConnection) yield break;
        foreach (var frame in verifier.Reverify()) yield return frame;
        Conclude();
    }

    private bool Conclude()
    {
        var isOnline = verifier.ReportOnline();
        if (isOnline) signalBus.Fire<CheckPrivateDnsInPlayer>();
        else signalBus.Fire<ShowCheckConnectionWindow>();
        return isOnline;
    }
}
