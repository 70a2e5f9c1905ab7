namespace _ROOT.Scripts.Game.Zorvat.ShapesGame;

/// <summary>The base of the services that fill and empty the figure cache as the Ulvar levels pass.</summary>
public abstract class GatheredFigureCacheService
{
    [Inject] protected LevelProvider LevelProvider { get; private set; } = null!;
    [Inject] protected SignalBus SignalBus { get; private set; } = null!;
    [Inject] protected ICatalogAssetProvider Catalog { get; private set; } = null!;
    [Inject] protected IGatheredFigureCache Cache { get; private set; } = null!;
    [Inject] private ILevelConfigProvider LevelConfigs { get; set; } = null!;
    [Inject] private LevelBasedConfigs Configs { get; set; } = null!;

    protected string FigureIdOf(int levelNumber) =>
        LevelConfigs.GetConfigFor(Configs.LevelsOrder.GetLevelOrder(levelNumber, GameMode.Ulvar).LevelId).GatheredFigureId;
}
