/*
 * Fills the cache on two signals: a built figure starts loads for a run of levels, while
 * PerformWarmUp loads the current level alone and is answered with WarmUpPerformed.
 */
namespace _ROOT.Scripts.Game.Zorvat.ShapesGame;

/// <summary>Loads the figures of the levels ahead into the cache.</summary>
public sealed class GatheredFigureCacheWarmUp : GatheredFigureCacheService, IInitializable
{
    private const int LevelsAhead = 10;

    public void Initialize()
    {
        SignalBus.Subscribe<GatheredFigureInstantiated>(() =>
        {
            // The run includes the current level: at level 7 it covers 7 to 16.
            foreach (var level in Enumerable.Range(LevelProvider.CurrentUlvarLevelNumber, LevelsAhead)) WarmUpFor(level).Forget();
        });
        SignalBus.Subscribe<PerformWarmUp>(() => WarmUpCurrent().Forget());
    }

    public async Task WarmUpFor(int levelNumber) => await WarmUpGatheredFigure(FigureIdOf(levelNumber));

    public async Task WarmUpGatheredFigure(string gatheredFigureId)
    {
        // Loads overlap, so two may pass this check for one id; the cache then keeps the first.
        if (Cache.HaveCacheFor(gatheredFigureId)) return;
        var template = await Catalog.Load<Template>(gatheredFigureId) ?? throw new ResourceException(gatheredFigureId, "is no template.");
        Cache.Cache(template.Prototype.Get<GatheredFigure>().Object);
    }

    private async Task WarmUpCurrent()
    {
        await WarmUpFor(LevelProvider.CurrentUlvarLevelNumber);
        SignalBus.Fire<WarmUpPerformed>();
    }
}
