namespace _ROOT.Scripts.Game.Zorvat.Challenges;

/// <summary>The challenge's title, the moves left, and the button that leaves the challenge.</summary>
public sealed class ChallengeLimitedMovesWindow : LimitedMovesWindow, IHardLevelIndicatorWindow
{
    /// <summary>Moves itself into the screen's top panel.</summary>
    public required CloseChallengeButton CloseChallengeButton { get; init; }

    public required SceneObject ViewContainer { get; init; }
    public required HardLevelIndicatorLoader HardLevelIndicatorLoader { get; init; }

    protected override ILimitedMovesSystem Moves => System;

    [Inject] private ChallengesLimitedMovesSystem System { get; set; } = null!;
    [Inject] private ChallengesLevelProvider Challenges { get; set; } = null!;

    public void CloseChallengeLevel() => Conclude(CloseChallengeButton.CloseChallenge);

    protected override void OnStart()
    {
        CloseChallengeButton.Get<Button>().Clicked += CloseChallengeLevel;
        // The winning pour has begun; were it to land after the exit, it would win the standard level.
        SignalBus.Subscribe<DisableButtons>(this, CloseChallengeButton.Disable);
        if (Challenges.CurrentChallenge.IsLimitedByMoves) base.OnStart();
        else ViewContainer.SetActive(false);
    }

    protected override void OnDestroy() => CloseChallengeButton.Object.Destroy();
}
