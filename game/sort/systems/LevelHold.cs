namespace _ROOT.Scripts.Game.Zorvat.Sort;

/// <summary>Stops the taps and the level's timer while something covers the bottles.</summary>
public sealed class LevelHold(SignalBus signalBus)
{
    public void Begin()
    {
        signalBus.Fire<BlockInput>();
    }

    public void End()
    {
        signalBus.Fire<ResumeInput>();
    }
}
