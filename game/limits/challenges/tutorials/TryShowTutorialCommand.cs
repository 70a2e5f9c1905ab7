namespace _ROOT.Scripts.Game.Zorvat.Challenges.Tutorial.Commands;

/// <summary>Shows the tip of the first challenge that is started.</summary>
public sealed class TryShowTutorialCommand(IChallengesTutorialProvider tutorial) : LockableCommand
{
    public override void Execute() => tutorial.TryShowTutorial();
}
