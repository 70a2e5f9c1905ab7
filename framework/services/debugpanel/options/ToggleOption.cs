/*
 * Keeps a switch's state, reports each update to the callback and stores it as 1 or 0 under the
 * option's name.
 */
namespace Corvane.Debug.DebugOptions;

/// <summary>Something that is switched on or off.</summary>
public sealed class ToggleOption : IDebugOption
{
    public required string Name { get; set; }
    public bool Default { get; init; }
    public bool Value { get; private set; }
    public Action<bool>? OnValueChanged { get; init; }

    /// <summary>
    /// Has tells a stored 0 from a missing entry, for which Default counts.
    /// </summary>
    public void Init() => UpdateWith(StoredSettings.Has(Name) ? StoredSettings.GetInt(Name) == 1 : Default);

    public void UpdateWith(bool value)
    {
        Value = value;
        OnValueChanged?.Invoke(value);
        StoredSettings.SetInt(Name, value ? 1 : 0);
    }
}
