namespace _ROOT.Scripts.Game.Zorvat.Sort;

/// <summary>A tutorial of the first sort levels.</summary>
public interface ISortLevelTutorial : ILevelTutorial;

/// <summary>The tutorial of the colour hint.</summary>
public interface IColorHintTutorial : ILevelTutorial;

/// <summary>A tutorial that needs nothing but its level and its switch in the configs.</summary>
public abstract class SortTutorial<TView>(int level, Func<SortTutorialConfig, bool> isEnabled) : LevelTutorial<TView, SortTutorialConfig>
    where TView : TutorialView
{
    public override int TargetLevel => level;
    protected override SortTutorialConfig Config => Configs.SortTutorialConfig;

    protected override bool IsConfigsPassed() => isEnabled(Config);

    protected override bool IsCustomConditionsPassed() => true;
}

/// <summary>Teaches the two taps of a pour.</summary>
public sealed class FirstSortTutorial()
    : SortTutorial<FirstSortLevelTutorialView>(1, config => config.FirstLevelTutorialConfig.IsEnabled), ISortLevelTutorial;

/// <summary>Teaches to pour onto the same colour.</summary>
public sealed class SecondSortLevelTutorial()
    : SortTutorial<SecondSortLevelTutorialView>(2, config => config.SecondLevelTutorialConfig.IsEnabled), ISortLevelTutorial;

/// <summary>Marks the bottles that take the first lifted cube.</summary>
public sealed class ThirdSortLevelTutorial()
    : SortTutorial<ThirdSortLevelTutorialView>(3, config => config.ThirdLevelTutorialConfig.IsEnabled), ISortLevelTutorial;

/// <summary>Marks them once more.</summary>
public sealed class FourthSortLevelTutorial()
    : SortTutorial<FourthSortLevelTutorialView>(4, config => config.FourthLevelTutorialConfig.IsEnabled), ISortLevelTutorial;

/// <summary>Points at the colour hint and makes it free.</summary>
public sealed class ColorHintTutorial()
    : SortTutorial<ColorHintTutorialView>(3, config => config.ColorHintTutorialConfig.IsEnabled), IColorHintTutorial;

/// <summary>Opens the tutorials of one kind on the standard sort levels.</summary>
public abstract class SortTutorialLoader<T>(List<T> tutorials) : LevelTutorialLoader<T> where T : ILevelTutorial
{
    [Inject] private ILevelViewProvider<BlockSortLevel> View { get; set; } = null!;

    protected override TutorialType TargetTutorial => TutorialType.Sort;
    protected override IReadOnlyList<T> Tutorials => tutorials;

    // A lesson points at the bottles of its level, and has nothing to point at once that level is gone.
    public override void TryLoad()
    {
        if (View.LiveLevel() is null) DeactivateAll();
        else base.TryLoad();
    }
}

/// <summary>Opens the tutorials of the first four levels.</summary>
public sealed class SortLevelTutorialLoader(List<ISortLevelTutorial> tutorials) : SortTutorialLoader<ISortLevelTutorial>(tutorials);

/// <summary>Opens the tutorial of the colour hint.</summary>
public sealed class ColorHintTutorialLoader(List<IColorHintTutorial> tutorials) : SortTutorialLoader<IColorHintTutorial>(tutorials);
