namespace _ROOT.Scripts.Game.Zorvat.Boss;

/// <summary>The moves tip of the first boss.</summary>
public sealed class BossLimitedMovesTutorialWindow : LimitedMovesTutorialWindow;
