namespace _ROOT.Scripts.Game.Zorvat.ShapesGame;

/// <summary>Tells each new area of its level parent which figure to build.</summary>
public sealed class UlvarLevelParent : Component
{
    [Inject] private IUlvarLevelLoadingService LoadingService { get; set; } = null!;

    protected override void OnWake() => Get<TemplateLevelParent>().LevelInstantiated += (level, area) =>
    {
        var id = LoadingService.GetLevelId(level.LevelNumber);
        Log.Info($"Loaded {id}");
        area.Get<ZorvatLevel>().GatheredFigureAddress = id;
    };
}
