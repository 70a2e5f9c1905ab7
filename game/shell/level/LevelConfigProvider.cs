namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>Looks level configurations up by id.</summary>
public interface ILevelConfigProvider
{
    LevelConfig GetConfigFor(string levelId);
}

/// <inheritdoc cref="ILevelConfigProvider"/>
public sealed class LevelConfigProvider(LevelBasedConfigs configs) : ILevelConfigProvider
{
    public LevelConfig GetConfigFor(string levelId) =>
        Array.Find(configs.LevelConfigs, config => config.LevelId == levelId)
        ?? throw new ArgumentException($"Cannot find config for {levelId}");
}
