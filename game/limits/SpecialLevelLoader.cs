namespace _ROOT.Scripts.Game.Zorvat.LevelLimit;

/// <summary>Puts a boss level or a challenge on the screen in place of the standard level.</summary>
public sealed class SpecialLevelLoader(SignalBus signalBus, IProvider<TemplateLevelParent> levelParent, LevelBasedConfigs configs)
{
    public async Task Load(Level level)
    {
        levelParent.Instance!.SetLevel(level);
        await Wait.Seconds(configs.LevelSettings.LevelLoadingDelay);
        signalBus.Fire(new LevelReadyToStart(level));
        // The windows that lead here block the input, and no start of a standard level follows to give it back.
        signalBus.Fire<ResumeInput>();
    }
}
