/*
 * Loops one tween sequence that creates a burst at each listed place in turn, with a pause after
 * each. Signals of a win or a gift start it through ShowWinConfetti, and the signals that end the
 * celebration kill it through HideWinConfetti.
 */
namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>Keeps confetti bursting at one place after another until the celebration ends.</summary>
public sealed class EndlessConfettiSpawner : SignalView
{
    private TweenSequence? particlesSequence;
    private SceneObject? lastBurst;

    public required IReadOnlyList<SceneObject> ParticlesPositions { get; init; }

    /// <summary>A burst that plays and removes itself.</summary>
    public required Template ParticleTemplate { get; init; }

    public float DelayBetweenShots { get; init; } = 1;

    public void ShowWinConfetti()
    {
        // More than one signal can start the show; killing the earlier sequence first keeps two
        // loops from running side by side.
        HideWinConfetti();
        // A looped sequence does not finish by itself, so the kill is its end, and the callback
        // takes the latest burst away with it.
        particlesSequence = Tween.Sequence().Looped().TiedTo(this).OnKill(() => lastBurst?.Destroy());
        // With three places and a delay of 1, a round lasts 3 and then begins again at the first
        // place.
        foreach (var place in ParticlesPositions)
            particlesSequence.AppendCallback(() => lastBurst = ParticleTemplate.Instantiate(place)).AppendInterval(DelayBetweenShots);
    }

    public void HideWinConfetti() => particlesSequence?.Kill();

    protected override void OnStart()
    {
        On<LevelCompletedWindowOpening>(ShowWinConfetti);
        On<GiftBoxWindowOpening>(ShowWinConfetti);
        On<GiftBoxWindowClosing>(HideWinConfetti);
        On<LevelCompleted>(HideWinConfetti);
        On<BossLevelCompleted>(HideWinConfetti);
        On<ChallengeLevelCompleted>(HideWinConfetti);
        On<PrepareChallengeLevel>(HideWinConfetti);
        On<OpenChallengesWindow>(HideWinConfetti);

        // Nobody wants confetti over a complaint.
        On<RateUsWindowLowRatingPressed>(HideWinConfetti);
    }
}
