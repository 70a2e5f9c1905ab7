namespace Corvane.Debug.DebugOptions;

/// <summary>The options of one kind that the debug panel lists.</summary>
public abstract class DebugOptions<T> where T : IDebugOption
{
    public List<T> Options { get; } = [];

    /// <summary>Discards the option: registration is switched off, so that no stored debug value can reach a player's game.</summary>
    public void AddOption(T option) => _ = option;
}

/// <summary>The sliders of the debug panel.</summary>
public sealed class RuntimeOptions : DebugOptions<RuntimeOption>;

/// <summary>The switches of the debug panel.</summary>
public sealed class ToggleOptions : DebugOptions<ToggleOption>;

/// <summary>The button rows of the debug panel.</summary>
public sealed class InvokableOptions : DebugOptions<InvokableOption>;
