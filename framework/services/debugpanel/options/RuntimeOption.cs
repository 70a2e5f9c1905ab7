/*
 * Keeps a slider's number within its bounds, reports each update to the callback and stores it
 * under the option's name.
 */
namespace Corvane.Debug.DebugOptions;

/// <summary>A number that is chosen with a slider.</summary>
public sealed class RuntimeOption : IDebugOption
{
    public required string Name { get; set; }
    public Action<float>? OnValueChanged { get; init; }
    public float Min { get; init; }
    public float Max { get; init; }
    public float Default { get; init; }
    public float Value { get; private set; }

    public void Init() => UpdateWith(StoredSettings.GetFloat(Name, Default));

    public void UpdateWith(float value)
    {
        // With Min 0 and Max 3, 5 becomes 3 and -1 becomes 0; an unset Max is 0.
        Value = value < Min ? Min : Math.Min(value, Max);
        OnValueChanged?.Invoke(Value);
        StoredSettings.SetFloat(Name, Value);
    }
}
