/*
 * Holds the option of a row and labels it, while subclasses connect the controls.
 */
namespace Corvane.Debug.DebugOptions;

/// <summary>One option's row in the debug panel.</summary>
public abstract class DebugOptionView<T> : Component where T : IDebugOption
{
    public required Text OptionNameText { get; init; }

    protected T Option { get; private set; } = default!;

    public abstract void ResetToDefault();

    /// <summary>
    /// Overrides call this first, which sets the Option that ResetToDefault reads.
    /// </summary>
    public virtual void Init(T option)
    {
        Option = option;
        OptionNameText.Value = option.Name;
    }
}
