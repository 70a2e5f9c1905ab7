namespace _ROOT.Scripts.Game.Zorvat.ShapesGame;

/// <summary>Drops the figures of the levels already passed from the cache.</summary>
public sealed class GatheredFigureCacheCleanUp : GatheredFigureCacheService, IInitializable
{
    public void Initialize() => SignalBus.Subscribe<LevelCompleting>(() =>
    {
        Catalog.CleanUpCompleted();
        CleanUpFor(LevelProvider.CurrentUlvarLevelNumber);
    });

    public void CleanUpFor(int levelNumber)
    {
        for (var level = levelNumber - 1; level >= 1; level--) Cache.Delete(FigureIdOf(level));
    }
}
