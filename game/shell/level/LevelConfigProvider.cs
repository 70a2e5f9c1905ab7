/*
 * Searches the configurations in array order, so the first of two with the same id wins; an
 * unknown id throws.
 */
namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <inheritdoc cref="ILevelConfigProvider"/>
public sealed class LevelConfigProvider(LevelBasedConfigs configs) : ILevelConfigProvider
{
    public LevelConfig GetConfigFor(string levelId) =>
        Array.Find(configs.LevelConfigs, config => config.LevelId == levelId)
        ?? throw new ArgumentException($"Cannot find config for {levelId}");
}
