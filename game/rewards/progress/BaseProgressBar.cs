/*
 * Writes the view value to an image's fill, if there is one.
 */
namespace _ROOT.Scripts.Game.Zorvat.Rewards;

/// <summary>A progress bar that fills an image.</summary>
public class BaseProgressBar : ProgressBarView
{
    public Image? ProgressLine { get; init; }

    public Tween UpdateView(float oldValue, float newValue)
    {
        // UpdateProgressTo glides from CurrentProgress, so the old value must be set first.
        SetCurrentProgressTo(oldValue);
        return UpdateProgressTo(newValue);
    }

    protected override void UpdateView(float normalizedViewValue) => ProgressLine?.FillAmount = normalizedViewValue;
}
