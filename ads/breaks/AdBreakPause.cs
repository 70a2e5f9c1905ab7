namespace _ROOT.Scripts.Game.Zorvat.Ads;

/// <summary>Stops a running level for an ad break, and afterwards resumes only what it stopped.</summary>
public sealed class AdBreakPause
{
    private readonly SignalBus signalBus;
    private Holder input;
    private Holder game;

    public AdBreakPause(SignalBus signalBus)
    {
        this.signalBus = signalBus;
        signalBus.Subscribe<BlockInput>(() => input = Holder.Other);
        signalBus.Subscribe<ResumeInput>(() => input = Holder.None);
        signalBus.Subscribe<PauseGame>(() => game = Holder.Other);
        signalBus.Subscribe<ResumeGame>(() => game = Holder.None);
        signalBus.Subscribe<LevelStarted>(() => input = game = Holder.None);
        // A challenge may be picked from the pause window, which then closes without resuming.
        signalBus.Subscribe<ChallengeLevelStarted>(() => game = Holder.None);
    }

    private enum Holder { None, Break, Other }

    public void Hold()
    {
        // Some windows block the input and stop the timer without pausing the game; a resume would restart it behind them.
        if (input != Holder.None || game != Holder.None) return;
        signalBus.Fire<BlockInput>();
        signalBus.Fire<PauseGame>();
        input = game = Holder.Break;
    }

    public void Release()
    {
        if (input == Holder.Break) signalBus.Fire<ResumeInput>();
        if (game == Holder.Break) signalBus.Fire<ResumeGame>();
    }
}
