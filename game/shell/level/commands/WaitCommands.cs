namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>The pause between a win and the move to the next level number.</summary>
public sealed class WaitAfterLevelCompletingCommand(LevelBasedConfigs configs) : Command
{
    public override async Task Execute() => await Wait.Seconds(configs.LevelSettings.LevelCompleteDelay);
}

/// <summary>The pause before the result of a win.</summary>
public sealed class WaitBeforeLevelCompletedCommand(LevelBasedConfigs configs) : Command
{
    public override async Task Execute() => await Wait.Seconds(configs.LevelSettings.LevelEndDelay);
}

/// <summary>The pause after a loss.</summary>
public sealed class WaitBeforeLevelFailedCommand(LevelBasedConfigs configs) : Command
{
    public override async Task Execute() => await Wait.Seconds(configs.LevelSettings.LevelFailDelay);
}

/// <summary>As long as a window takes to fade.</summary>
public sealed class DelayCommand : Command
{
    public override async Task Execute() => await Wait.Seconds(0.1f);
}
