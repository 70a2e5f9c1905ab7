namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>Asks for the current level, and holds its chain until that is built.</summary>
public sealed class PrepareCurrentLevelCommand(ILevelProvider levelProvider, SignalBus signalBus) : LockableCommand
{
    public override void Execute()
    {
        Lock();
        signalBus.Subscribe<LevelReadyToStart>(OnReady);
        signalBus.Fire(new PrepareLevel(levelProvider.CurrentLevel));
    }

    private void OnReady()
    {
        signalBus.Unsubscribe<LevelReadyToStart>(OnReady);
        Unlock();
    }
}

/// <summary>Puts the current level's area into the scene and gives it a moment to appear.</summary>
public sealed class LoadLevelCommand(
    ILevelProvider levelProvider, SignalBus signalBus, IProvider<TemplateLevelParent> levelParent, LevelBasedConfigs configs) : Command
{
    public override async Task Execute()
    {
        var level = levelProvider.CurrentLevel;
        Log.Info($"<color=green>Loading level {level.LevelNumber} with id: {level.Config.LevelId}, area: {level.Config.AreaId} </color>");
        if (!levelParent.Instance.IsAlive()) throw new InvalidOperationException("The loaded scene has no level parent.");
        levelParent.Instance.SetLevel(level);
        await Wait.Seconds(configs.LevelSettings.LevelLoadingDelay);
        signalBus.Fire(new LevelReadyToStart(levelProvider.CurrentLevel));
    }
}

/// <summary>Hands the new level's view to the services of its mode.</summary>
public sealed class FindLevelCommand(
    ILevelViewFinder<BlockSortLevel> sortFinder,
    ILevelViewFinder<ZorvatLevel> ulvarFinder,
    ILevelProvider levelProvider) : LockableCommand
{
    public override void Execute()
    {
        var mode = levelProvider.CurrentMode;
        if (mode == GameMode.Sort) sortFinder.FindLevelView();
        if (mode == GameMode.Ulvar) ulvarFinder.FindLevelView();
    }
}

/// <summary>
/// Holds the saves, in the frame of a win's payment, until its level has moved on; only the wait lies between, so nothing
/// can end the chain with the hold left open.
/// </summary>
public sealed class HoldSavesUntilLevelMovedCommand(LevelWin win) : LockableCommand
{
    public override void Execute() => win.Open();
}

/// <summary>Moves the current mode on by one level.</summary>
public sealed class MoveToNextLevelCommand(LevelWin win) : LockableCommand
{
    public override void Execute() => win.MoveOn();
}

/// <summary>Removes the finished level from the scene.</summary>
public sealed class CleanUpLevelCommand(IProvider<TemplateLevelParent> levelParent) : LockableCommand
{
    public override void Execute() => levelParent.Instance?.CleanUp();
}

/// <summary>Counts a restart that the player asked for.</summary>
public sealed class UpdateRestartCounterComand(RestartCounter restartCounter) : LockableCommand
{
    public override void Execute() => restartCounter.UpdateCounter();
}
