namespace _ROOT.Scripts.Game.Zorvat.Roulette;

/// <summary>Starts the roulette, and opens its window once a run when a free spin waits.</summary>
public sealed class InitializeRouletteCommand(SignalBus signalBus, IRoulette roulette, RouletteSaver saver) : LockableCommand
{
    public override void Execute()
    {
        signalBus.Subscribe<RouletteUpdated>(OnRouletteUpdated);
        signalBus.Fire<InitializeRoulette>();
    }

    private void OnRouletteUpdated()
    {
        signalBus.Fire<PrepareRouletteButtonWindow>();
        signalBus.Unsubscribe<RouletteUpdated>(OnRouletteUpdated);
        if (roulette.IsRouletteActive && roulette.HasFreeSpins)
            signalBus.Fire(new OpenRouletteWindow(saver.GetOverallUsedSpinsNumber(), IsCurrentlyOnLevel: true));
    }
}

/// <summary>Opens the wheel once the connection and the version have been checked, and no offer holds the screen.</summary>
public sealed class TryOpenRouletteWindowCommand(SignalBus signalBus, UiBuilder uiBuilder, ZorvatConfigs configs) : LockableCommand
{
    public override void Execute()
    {
        Lock();

        // A check that is switched off never answers.
        if (!configs.CheckConnectionConfig.ShouldCheckConnection)
        {
            Open();
            return;
        }

        signalBus.Subscribe<GameVersionCheckPassed>(OnGameVersionCheckPassed);
        signalBus.Fire<CheckConnection>();
    }

    private void OnGameVersionCheckPassed()
    {
        signalBus.Unsubscribe<GameVersionCheckPassed>(OnGameVersionCheckPassed);
        Open();
    }

    private void Open() => uiBuilder.WhenNoneOpen(window => window is IIapOfferWindow, () =>
    {
        uiBuilder.OpenOnce<RouletteWindow>();
        Unlock();
    });
}

/// <summary>Points at the roulette button, unless that has been done.</summary>
public sealed class StartRouletteTutorialCommand(IRouletteTutorial tutorial) : LockableCommand
{
    public override void Execute() => tutorial.Activate();
}
