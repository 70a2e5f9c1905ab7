/*
 * Keeps a raw progress, maps it to a view value and hands that to the subclass to draw. Direct
 * sets and each step of the tween pass through SetCurrentProgressTo, so the drawing and the events
 * work alike for both.
 */
namespace _ROOT.Scripts.Game.Zorvat.Rewards;

/// <summary>The base of bars that glide to a progress between 0 and 1, and show a little even when empty.</summary>
public abstract class ProgressBarView : Component
{
    private const float Tolerance = 0.0001f;

    private Tween? tween;
    private float target;

    public event Action? OnTargetValueReached;
    public event Action<float>? OnProgressUpdated;
    public event Action? OnProgressFulfilled;

    public float InitialViewValue { get; init; } = 0.07f;
    public float MaximumViewValue { get; init; } = 1;
    public float ProgressDuration { get; init; } = 0.5f;
    public Ease ProgressEase { get; init; } = Ease.InOutQuad;

    public float CurrentProgress { get; private set; }

    public void Init(float initialNormalizedProgress) => SetCurrentProgressTo(initialNormalizedProgress);

    public Tween UpdateProgressTo(float normalizedProgress) => UpdateProgressTo(normalizedProgress, ProgressDuration);

    public Tween UpdateProgressTo(float normalizedProgress, float duration)
    {
        tween?.Kill();
        target = normalizedProgress;
        return tween = Tween.Value(() => CurrentProgress, SetCurrentProgressTo, target, duration).Eased(ProgressEase).TiedTo(this);
    }

    public void SetCurrentProgressTo(float progress)
    {
        CurrentProgress = progress;
        var viewValue = GetViewValue(progress);
        UpdateView(viewValue);
        OnProgressUpdated?.Invoke(progress);
        // The target is the one last given to UpdateProgressTo, so a direct set to that value
        // raises this event too.
        if (Math.Abs(progress - target) < Tolerance) OnTargetValueReached?.Invoke();
        // Judged by the clamped view value, so progress beyond MaximumViewValue also counts as
        // full.
        if (Math.Abs(viewValue - 1) < Tolerance) OnProgressFulfilled?.Invoke();
    }

    /// <summary>
    /// With the defaults, progress 0 gives 0.07, 0.5 gives 0.07 + 0.93 * 0.5 = 0.535, and 1 gives
    /// 1. The check for 0 avoids the division in Share.
    /// </summary>
    public float GetViewValue(float progress) => MaximumViewValue == 0 ? 0 : float.Lerp(Share(InitialViewValue), 1, Share(progress));

    protected abstract void UpdateView(float normalizedViewValue);

    private float Share(float value) => Math.Clamp(value / MaximumViewValue, 0, 1);
}
