namespace _ROOT.Scripts.Game.Zorvat.Sort;

/// <summary>Stops the taps and the level's timer while something covers the bottles.</summary>
public sealed class LevelHold(SignalBus signalBus, LimitedTimeSystem time)
{
    public void Begin()
    {
        signalBus.Fire<BlockInput>();
        time.TryPauseTimer();
    }

    public void End()
    {
        signalBus.Fire<ResumeInput>();
        time.TryPlayTimer();
    }
}
