namespace _ROOT.Scripts.Game.Zorvat.Challenges;

/// <summary>Starts the guide of the list at the first pause in which the first challenge waits to be played.</summary>
public sealed class TryShowOpenFirstChallengeTutorialCommand(
    AwaitingChallenge awaiting, ChallengesConfigs configs, ProfilePageTutorialSaver tutorialSaver, IOpenFirstChallengeTutorial tutorial)
    : LockableCommand
{
    private const string FirstChallengeId = "Challenge_0001";

    public override void Execute()
    {
        // The guide locks everything but the play button of the list's first item, so that button has to be there.
        var isPlayable = awaiting.FindPlayable()?.ChallengeId == FirstChallengeId
            && configs.InOrder() is [{ ChallengeId: FirstChallengeId }, ..];
        if (!isPlayable || !tutorialSaver.CanShow()) return;
        tutorial.Activate();
        tutorialSaver.SetShown();
    }
}
