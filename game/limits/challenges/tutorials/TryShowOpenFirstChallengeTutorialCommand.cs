namespace _ROOT.Scripts.Game.Zorvat.Challenges;

/// <summary>Starts the guide of the list at the first pause in which the first challenge waits to be played.</summary>
public sealed class TryShowOpenFirstChallengeTutorialCommand(
    ChallengesSaver saver,
    ChallengesConfigs configs,
    ILevelProvider levelProvider,
    ProfilePageTutorialSaver tutorialSaver,
    IOpenFirstChallengeTutorial tutorial) : LockableCommand
{
    private const string FirstChallengeId = "Challenge_0001";

    // The guide locks everything but that play button. A challenge is marked unlocked by a level of any mode, and a moment
    // before the level number moves on, so the mark alone does not mean that the button shows.
    private bool IsPlayable => levelProvider.CurrentMode == GameMode.Sort
        && configs.InOrder() is [{ ChallengeId: FirstChallengeId } first, ..]
        && first.OpenRule.TargetLevel < levelProvider.CurrentLevel.LevelNumber;

    public override void Execute()
    {
        if (saver.GetAwaitingChallenge()?.ChallengeId != FirstChallengeId || !tutorialSaver.CanShow() || !IsPlayable) return;
        tutorial.Activate();
        tutorialSaver.SetShown();
    }
}
