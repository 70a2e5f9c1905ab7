namespace _ROOT.Scripts.Game.Zorvat.Rewards;

/// <summary>Shows a value and its maximum in its object's text, and counts from one value to the next.</summary>
public sealed class ProgressText : Component
{
    private Tween? tween;
    private int maxValue;

    /// <summary>A bar that keeps step with the text.</summary>
    public ProgressBarView? Bar { get; init; }

    public float Duration { get; init; } = 0.6f;
    public Ease ProgressEase { get; init; } = Ease.OutQuad;

    public void SetView(int value, int maxValue)
    {
        Get<Text>().Value = $"{value}/{maxValue}";
        Bar?.SetCurrentProgressTo(maxValue > 0 ? (float)value / maxValue : 1);
    }

    public Tween UpdateView(int previousValue, int currentValue, int maxValue)
    {
        tween?.Kill();
        this.maxValue = maxValue;
        return tween = Tween.Value(previousValue, currentValue, Duration, SetCurrentProgressTo).Eased(ProgressEase).TiedTo(this);
    }

    public void SetCurrentProgressTo(int value) => SetView(value, maxValue);
}
