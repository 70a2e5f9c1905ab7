namespace Corvane.Debug.DebugOptions;

/// <summary>A run-time control that a feature offers to the debug panel.</summary>
public interface IDebugOption
{
    /// <summary>The label in the panel, and the key of the stored value.</summary>
    string Name { get; set; }

    /// <summary>Applies the stored value, or the default.</summary>
    void Init();
}
