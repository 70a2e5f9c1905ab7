/*
 * Joins a slider to its option: each change goes through Apply to the option, which clamps,
 * reports and stores it, and to the label.
 */
namespace Corvane.Debug.DebugOptions;

/// <summary>A slider between its bounds, with the value that it stands at.</summary>
public sealed class RuntimeOptionView : DebugOptionView<RuntimeOption>
{
    public required Slider Slider { get; init; }
    public required Text OptionValue { get; init; }
    public required Text Min { get; init; }
    public required Text Max { get; init; }

    public override void Init(RuntimeOption option)
    {
        base.Init(option);
        (Slider.Min, Slider.Max) = (option.Min, option.Max);
        (Min.Value, Max.Value) = ($"{option.Min:F}", $"{option.Max:F}");
        Slider.Changed += Apply;
        Slider.Value = option.Value;
        // Called directly, so that the label is filled even if the assignment above raised no
        // change.
        Apply(option.Value);
    }

    /// <summary>
    /// Reaches the option and the label through the slider's Changed event.
    /// </summary>
    public override void ResetToDefault() => Slider.Value = Option.Default;

    private void Apply(float value)
    {
        Option.UpdateWith(value);
        OptionValue.Value = $"{value:F2}";
    }
}
