namespace _ROOT.Scripts.Game.Zorvat.Challenges;

/// <summary>The guide of the list of challenges.</summary>
public interface IOpenFirstChallengeTutorial : ITutorial;

/// <summary>Points at the first challenge, from above the pause window.</summary>
public sealed class OpenFirstChallengeTutorial : Tutorial<OpenFirstChallengeTutorialView, SortTutorialConfig>, IOpenFirstChallengeTutorial
{
    protected override SortTutorialConfig Config => Configs.SortTutorialConfig;

    public override void Activate()
    {
        if (IsConfigsPassed()) CreateView(useGlobalRoot: true);
    }

    protected override bool IsConfigsPassed() =>
        Config.ChallengesTutorialConfig.ChallengesPageTutorialConfig.IsOpenFirstChallengeTutorialEnabled;

    protected override bool IsCustomConditionsPassed() => true;
}
