namespace _ROOT.Scripts.Game.Zorvat.Challenges;

/// <summary>A guide that runs in one challenge.</summary>
public interface IChallengeLevelTutorial : ILevelTutorial;

/// <summary>Shows the first pour of the first challenge.</summary>
public sealed class FirstChallengeTutorial : LevelTutorial<FirstChallengeLevelTutorialView, SortTutorialConfig>, IChallengeLevelTutorial
{
    public override int TargetLevel => 0;

    protected override SortTutorialConfig Config => Configs.SortTutorialConfig;

    [Inject] private ILevelViewProvider<BlockSortLevel> LevelView { get; set; } = null!;

    private FirstChallengeLevelTutorialConfig Guide => Config.ChallengesTutorialConfig.FirstChallengeLevelTutorialConfig;

    protected override bool IsConfigsPassed() => Guide.IsFirstLevelTutorialEnabled;

    // The guide locks the exit until its pour is made, and the pour and the level come from separate remote configs.
    protected override bool IsCustomConditionsPassed() =>
        BottleAt(Guide.FirstTutorialBottleIndex) is { IsSorted: false } source && source.NotEmpty()
        && BottleAt(Guide.SecondTutorialBottleIndex) is { } target && target != source && target.CountFreeSpots() > 0;

    private Bottle? BottleAt(int index) => LevelView.LiveBottles().ElementAtOrDefault(index);
}
