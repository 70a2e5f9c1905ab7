/*
 * Chooses the registry by overload, from the option's compile-time type, so a value held as
 * IDebugOption matches none; the registry's own AddOption decides what becomes of it.
 */
namespace Corvane.Debug.DebugOptions;

/// <summary>Passes each debug option to the registry of its kind.</summary>
public sealed class DebugOptionsRouter(RuntimeOptions runtimeOptions, ToggleOptions toggleOptions, InvokableOptions invokableOptions)
{
    public InvokableOptions InvokableOptions { get; } = invokableOptions;

    public void AddOption(RuntimeOption option) => runtimeOptions.AddOption(option);

    public void AddOption(ToggleOption option) => toggleOptions.AddOption(option);

    public void AddOption(InvokableOption option) => InvokableOptions.AddOption(option);
}
