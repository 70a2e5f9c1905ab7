/*
 * Ties the challenge guides to the signals of a challenge's course: a start or restart tries to
 * load one, and completing or failing turns them off. Whether a level gets a guide is the base
 * class's check, narrowed here to challenges not yet completed.
 */
namespace _ROOT.Scripts.Game.Zorvat.Challenges;

/// <summary>Runs a challenge's guide every time it starts, until it has been completed once.</summary>
public sealed class ChallengeLevelTutorialLoader(
    List<IChallengeLevelTutorial> tutorials, ChallengesSaver saver, ChallengesLevelProvider challenges)
    : LevelTutorialLoader<IChallengeLevelTutorial>
{
    protected override TutorialType TargetTutorial => TutorialType.Challenges;
    protected override IReadOnlyList<IChallengeLevelTutorial> Tutorials => tutorials;

    protected override void Subscribe()
    {
        SignalBus.Subscribe<ChallengeLevelStarted>(TryLoad);
        SignalBus.Subscribe<LevelRestarted>(TryLoad);
        SignalBus.Subscribe<ChallengeLevelCompleting>(DeactivateAll);
        SignalBus.Subscribe<ChallengeLevelFailing>(DeactivateAll);
    }

    /// <summary>
    /// The base check comes first, so the save is not asked about levels that it turns down. The
    /// current challenge must have its config set by then.
    /// </summary>
    protected override bool IsTutorialLevel(int levelNum) =>
        base.IsTutorialLevel(levelNum) && !saver.IsCompletedChallenge(challenges.CurrentChallenge.ChallengeConfig!);
}
