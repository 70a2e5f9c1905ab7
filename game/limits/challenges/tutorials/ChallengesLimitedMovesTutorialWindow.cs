namespace _ROOT.Scripts.Game.Zorvat.Challenges;

/// <summary>The moves tip of the first challenge, whose guide explains the colours by itself.</summary>
public sealed class ChallengesLimitedMovesTutorialWindow : LimitedMovesTutorialWindow
{
    protected override void BeforeClosing() => SignalBus.Fire<ResumeInput>();
}
