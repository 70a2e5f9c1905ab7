namespace Corvane.DebugPanel;

/// <summary>The heading above a section of the debug panel.</summary>
public sealed class DebugComponentHeader : Component
{
    public void SetName(string componentName) => Get<Text>().Value = componentName;
}
