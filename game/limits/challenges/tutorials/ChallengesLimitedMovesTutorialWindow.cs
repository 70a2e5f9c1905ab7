namespace _ROOT.Scripts.Game.Zorvat.Challenges;

/// <summary>The moves tip of the first challenge.</summary>
public sealed class ChallengesLimitedMovesTutorialWindow : LimitedMovesTutorialWindow;
