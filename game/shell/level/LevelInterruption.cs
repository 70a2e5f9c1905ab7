namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>Stops a running level for what comes unasked (an ad break, a warning), and afterwards resumes only what it stopped.</summary>
public sealed class LevelInterruption
{
    private readonly SignalBus signalBus;
    private readonly HashSet<Window> causes = [];
    private Holder input;
    private Holder game;

    public LevelInterruption(SignalBus signalBus)
    {
        this.signalBus = signalBus;
        signalBus.Subscribe<BlockInput>(() => input = Holder.Other);
        signalBus.Subscribe<ResumeInput>(() => input = Holder.None);
        signalBus.Subscribe<PauseGame>(() => game = Holder.Other);
        signalBus.Subscribe<ResumeGame>(() => game = Holder.None);
        signalBus.Subscribe<LevelStarted>(() => (input, game) = (WithoutOthers(input), WithoutOthers(game)));

        // A challenge may be picked from the pause window, which then closes without resuming.
        signalBus.Subscribe<ChallengeLevelStarted>(() => game = WithoutOthers(game));
    }

    private enum Holder { None, Interruption, Other }

    public void Begin(Window cause)
    {
        causes.Add(cause);

        // Some windows block the input and stop the timer without pausing the game; a resume would restart it behind them.
        if (input != Holder.None || game != Holder.None) return;

        signalBus.Fire<BlockInput>();
        signalBus.Fire<PauseGame>();
        input = game = Holder.Interruption;
    }

    /// <summary>Interruptions can overlap, and the level goes on after the last of them.</summary>
    public void End(Window cause)
    {
        if (!causes.Remove(cause) || causes.Count > 0) return;

        if (input == Holder.Interruption) signalBus.Fire<ResumeInput>();
        if (game == Holder.Interruption) signalBus.Fire<ResumeGame>();
    }

    private static Holder WithoutOthers(Holder holder) => holder == Holder.Other ? Holder.None : holder;
}
