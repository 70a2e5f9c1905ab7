namespace _ROOT.Scripts.Game.Zorvat.Boss;

/// <summary>Shows the tips of the first boss level.</summary>
public interface IBossTutorialProvider
{
    void TryShowTutorial();
}

/// <inheritdoc cref="IBossTutorialProvider"/>
public sealed class BossTutorialProvider(UiBuilder uiBuilder, BossLimitedMovesSystem moves)
    : LimitedMovesTutorialProvider<BossLimitedMovesTutorialWindow>("isBossTutorialShown", uiBuilder, moves, isBoss: true),
        IBossTutorialProvider;
