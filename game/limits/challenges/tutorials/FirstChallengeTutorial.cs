namespace _ROOT.Scripts.Game.Zorvat.Challenges;

/// <summary>A guide that runs in one challenge.</summary>
public interface IChallengeLevelTutorial : ILevelTutorial;

/// <summary>Shows the first pour of the first challenge.</summary>
public sealed class FirstChallengeTutorial : LevelTutorial<FirstChallengeLevelTutorialView, SortTutorialConfig>, IChallengeLevelTutorial
{
    public override int TargetLevel => 0;

    protected override SortTutorialConfig Config => Configs.SortTutorialConfig;

    protected override bool IsConfigsPassed() =>
        Config.ChallengesTutorialConfig.FirstChallengeLevelTutorialConfig.IsFirstLevelTutorialEnabled;

    protected override bool IsCustomConditionsPassed() => true;
}
