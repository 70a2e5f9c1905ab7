namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>Ends start-up and tells how long it took.</summary>
public sealed class StopAppOpeningTimer(IAppOpeningTimer timer, SignalBus signalBus) : LockableCommand
{
    public override void Execute()
    {
        timer.Stop();
        signalBus.Fire(new AppOpeningDone(timer.AppOpeningDuration));
    }
}
