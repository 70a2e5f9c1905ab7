/*
 * Shows the timer's remaining seconds and plays a warning near the end. It follows
 * LimitedTimeSystem through events: Started bumps the icon, Ticked refreshes the text and switches
 * the warning on or off, and ReachedMaxTime, a restart or a completing level ends the warning.
 */
namespace _ROOT.Scripts.Game.Zorvat.LevelLimit;

/// <summary>The level's number and the time left, with a warning in the last seconds.</summary>
public sealed class LimitedTimeWindow : Window, IHardLevelIndicatorWindow, IDefaultModeWindow
{
    /// <summary>
    /// Below any value UpdateView can compute, so its first call writes the text even for 0.
    /// </summary>
    private int shownSeconds = -1;
    private bool animationTriggered;

    public required HardLevelIndicatorLoader HardLevelIndicatorLoader { get; init; }
    public required Text TimeText { get; init; }
    public required BumpAnimation IconTextBump { get; init; }

    /// <summary>The warning, which plays from <see cref="AnimationTriggerTime"/> seconds left.</summary>
    public required List<UIAnimationComponent> UiAnimations { get; init; }

    public float AnimationTriggerTime { get; init; } = 10;

    [Inject] private LimitedTimeSystem Timer { get; set; } = null!;
    [Inject] private SignalBus SignalBus { get; set; } = null!;

    protected override void OnStart()
    {
        Timer.Started += BumpIconText;
        Timer.Ticked += OnTicked;
        Timer.ReachedMaxTime += StopAnimations;
        SignalBus.Subscribe<LevelRestarted>(this, StopAnimations);
        SignalBus.Subscribe<LevelCompleting>(this, StopAnimations);
        UpdateView();
    }

    protected override void OnDestroy()
    {
        // The timer's plain events would keep calling a destroyed window if its handlers stayed
        // attached.
        Timer.Started -= BumpIconText;
        Timer.Ticked -= OnTicked;
        Timer.ReachedMaxTime -= StopAnimations;
    }

    private void OnTicked()
    {
        UpdateView();
        TryTriggerAnimation();
    }

    private void TryTriggerAnimation()
    {
        var isUrgent = Timer.TimeLeft <= AnimationTriggerTime;
        // Acts only on a change: by default the warning starts once at 10 seconds left, and a
        // revive with 30 ends it at the next Ticked.
        if (isUrgent == animationTriggered) return;
        if (isUrgent) StartAnimations();
        else StopAnimations();
    }

    private void UpdateView()
    {
        // Whole seconds, rounded down: 59.9 left shows 00:59, and less than one second shows
        // 00:00.
        var seconds = Math.Max(0, (int)Timer.TimeLeft);
        if (seconds != shownSeconds) TimeText.Value = TimeSpan.FromSeconds(shownSeconds = seconds).ToString("mm':'ss");
    }

    private void BumpIconText()
    {
        // Started is raised on each resume too, and during the warning the icon's bump stays off.
        if (!animationTriggered) IconTextBump.StartAnimation();
    }

    private void StartAnimations()
    {
        animationTriggered = true;
        IconTextBump.StopAnimation();
        UiAnimations.ForEach(animation => animation.StartAnimation());
    }

    private void StopAnimations()
    {
        animationTriggered = false;
        UiAnimations.ForEach(animation => animation.StopAnimation());
        IconTextBump.StopAnimation();
    }
}
