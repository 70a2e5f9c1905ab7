namespace Corvane.DebugPanel;

/// <summary>Marks where debug panels are created.</summary>
public sealed class DebugPanelRoot : Component;
