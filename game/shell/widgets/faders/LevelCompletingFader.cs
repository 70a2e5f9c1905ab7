namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>Darkens a won level until the next one comes.</summary>
public sealed class LevelCompletingFader : ScreenDimmer
{
    public float FadeOutDuration { get; init; } = 0.3f;

    protected override float ClearDuration => FadeOutDuration;

    protected override void OnStart()
    {
        On<LevelCompleting>(Darken);
        On<LevelCompleted>(Clear);
        On<MoveToLevel>(Clear);
        On<GiveGiftAnimationStart>(Clear);
        On<BossLevelCompleted>(Clear);
        // A player who goes from a result to the challenges passes none of the above.
        On<PrepareChallengeLevel>(Clear);
        On<LevelReadyToStart>(Clear);
    }
}
