namespace Corvane.DebugPanel;

/// <summary>A debug view with one value that a debug option drives.</summary>
public abstract class DebugViewParameter<T> : Component
{
    public abstract void ApplyValue(T value);
}
