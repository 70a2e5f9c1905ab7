namespace _ROOT.Scripts.Game.Zorvat.Sort;

/// <summary>Builds the bottles whenever the scene's level parent has made a new area.</summary>
public sealed class SortLevelParent : Component
{
    [Inject] private IProvider<TemplateLevelParent> Parents { get; set; } = null!;

    private TemplateLevelParent TemplateLevelParent => field ??= Parents.Instance!;

    protected override void OnWake() => TemplateLevelParent.LevelInstantiated += Build;

    protected override void OnDestroy() => TemplateLevelParent.LevelInstantiated -= Build;

    private static void Build(Level level, TemplateArea area) => area.Get<LevelInitialization>().InitializeLevel(level.LevelNumber);
}
