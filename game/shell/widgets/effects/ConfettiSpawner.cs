namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>Sets off a fixed row of confetti bursts at a win or a new best score.</summary>
public sealed class ConfettiSpawner : SignalView
{
    private TweenSequence? particlesSequence;

    [Inject] private AnimationsSettingsData AnimationsSettings { get; set; } = null!;
    [Inject] private IEffectsProvider EffectsProvider { get; set; } = null!;

    /// <summary>Objects that burst when they are activated.</summary>
    public required IReadOnlyList<SceneObject> Particles { get; init; }

    public float DelayBetweenShots { get; init; } = 0.2f;

    public void ShowWinConfetti()
    {
        // An object left active by an earlier show would not burst again.
        HideWinConfetti();
        particlesSequence = Tween.Sequence().AppendInterval(AnimationsSettings.LevelCompletingDelayTime).TiedTo(this);
        foreach (var burst in Particles) particlesSequence.AppendCallback(() => burst.SetActive(true)).AppendInterval(DelayBetweenShots);
    }

    public void HideWinConfetti()
    {
        particlesSequence?.Kill();
        foreach (var burst in Particles) burst.SetActive(false);
    }

    protected override void OnStart()
    {
        EffectsProvider.ConfettiSpawner = this;
        On<NewBestScore>(ShowWinConfetti);
        On<LevelCompletedWindowOpening>(ShowWinConfetti);
        On<GiftBoxWindowOpening>(ShowWinConfetti);
        On<GiftBoxWindowClosing>(HideWinConfetti);
        On<LevelCompleted>(HideWinConfetti);
    }
}
