/*
 * Shows an option's state on a toggle and passes later changes to the option's UpdateWith.
 */
namespace Corvane.Debug.DebugOptions;

/// <summary>A switch for a toggle option.</summary>
public sealed class ToggleOptionView : DebugOptionView<ToggleOption>
{
    public required Toggle Toggle { get; init; }

    public override void Init(ToggleOption option)
    {
        base.Init(option);
        Toggle.IsOn = option.Value;
        // Subscribed after the state is shown, so that showing it does not store it again.
        Toggle.Changed += option.UpdateWith;
    }

    public override void ResetToDefault() => Toggle.IsOn = Option.Default;
}
