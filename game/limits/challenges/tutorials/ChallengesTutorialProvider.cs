namespace _ROOT.Scripts.Game.Zorvat.Challenges;

/// <summary>Shows the tip of the first challenge that is started.</summary>
public interface IChallengesTutorialProvider
{
    void TryShowTutorial();
}

/// <inheritdoc cref="IChallengesTutorialProvider"/>
public sealed class ChallengesTutorialProvider(UiBuilder uiBuilder, ChallengesLimitedMovesSystem moves)
    : LimitedMovesTutorialProvider<ChallengesLimitedMovesTutorialWindow>("isChallengesTutorialShown", uiBuilder, moves, isBoss: false),
        IChallengesTutorialProvider;
