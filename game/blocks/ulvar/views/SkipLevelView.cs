/*
 * Keeps the skip offer scaled to zero until the move counter or the time counter reaches its
 * limit, then scales it in. Each level start hides it and sets the timer anew, and completing a
 * level hides it and pauses the timer. A click plays a rewarded ad, and SkipLevel is fired only if
 * that succeeds.
 */
namespace _ROOT.Scripts.Game.Zorvat.ShapesGame;

/// <summary>Offers to skip an Ulvar level for an ad, once it has taken many moves or much time.</summary>
public sealed class SkipLevelView : SignalView
{
    public const string Placement = "LevelSkip";

    [Inject] private IAdEventTracker Advertiser { get; set; } = null!;
    [Inject] private ILevelProvider LevelProvider { get; set; } = null!;
    [Inject] private MovesCounter MovesCounter { get; set; } = null!;
    [Inject] private ITimeCounter TimeCounter { get; set; } = null!;
    [Inject] private SkipSettings SkipSettings { get; set; } = null!;

    public required Button SkipButton { get; init; }

    /// <summary>Scaled to nothing while the offer is hidden.</summary>
    public required SceneObject Holder { get; init; }
    public Curve AppearanceEase { get; init; } = Ease.OutBack;
    public float AppearanceDuration { get; init; } = 0.35f;

    public async Task Skip()
    {
        if (await Advertiser.TryWatchRewarded(Placement)) SignalBus.Fire<SkipLevel>();
    }

    protected override void OnStart()
    {
        SkipButton.Clicked += () => Skip().Forget();
        Advertiser.RewardedAdAvailabilityChanged += OnAvailabilityChanged;
        MovesCounter.OnCountUpdate += OnMove;
        TimeCounter.OnTimeReached += Appear;
        On<LevelStarted>(StartOver);
        On<LevelCompleting>(() =>
        {
            Vanish();
            TimeCounter.Pause();
        });
        // Hides the offer and sets the timer at once, without waiting for a LevelStarted signal.
        StartOver();
    }

    protected override void OnDestroy()
    {
        // These events belong to injected services, which would otherwise go on calling a
        // destroyed view.
        Advertiser.RewardedAdAvailabilityChanged -= OnAvailabilityChanged;
        MovesCounter.OnCountUpdate -= OnMove;
        TimeCounter.OnTimeReached -= Appear;
    }

    private void OnAvailabilityChanged(bool isAvailable) => SkipButton.Interactable = isAvailable;

    private void OnMove()
    {
        // With a limit of 20, the 20th placement brings the offer up, and later ones call Appear
        // again.
        if (MovesCounter.MovesCount >= SkipSettings.MaxMoves) Appear();
    }

    private void StartOver()
    {
        Vanish();
        TimeCounter.Init(SkipSettings.MaxTime);
    }

    private void Appear()
    {
        // The first level never shows the offer, whichever limit is reached.
        if (LevelProvider.CurrentLevelNumber != 1) Holder.TweenScale(1, AppearanceDuration).Eased(AppearanceEase);
    }

    private void Vanish()
    {
        // A running appearance tween has to end first, or it would scale the holder up again after
        // it is set to zero.
        Holder.KillTweens();
        Holder.Scaled(0);
    }
}
