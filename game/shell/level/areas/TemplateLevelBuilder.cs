/*
 * Resolves a level number in steps: the order gives a level id, the id a configuration, and the
 * configuration's AreaId the cached area.
 */
namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>Builds levels from the level order, the level configurations and the area templates.</summary>
public class TemplateLevelBuilder(LevelBasedConfigs configs, ILevelConfigProvider levelConfigProvider) : LevelBuilder
{
    public const string Id = "StandardLevelBuilder";
    public const string Folder = "Levels/Generated";

    protected override string AreasDirectory => Folder;

    public override Level BuildLevel(int levelNumber, GameMode mode)
    {
        var order = configs.LevelsOrder.GetLevelOrder(levelNumber, mode);
        var config = levelConfigProvider.GetConfigFor(order.LevelId);
        var area = GetArea(config.AreaId, mode);
        // This writes into the configuration object that the provider looked up, so for an id used
        // at two positions the latest build decides the flag.
        config.IsTutorial = order.IsTutorial;
        return new Level(levelNumber, config, area);
    }
}
