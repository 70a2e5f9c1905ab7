namespace Corvane.DebugPanel;

/// <summary>Sits on the top object of a template in the folder "DebugPanel" and says where in the panel it goes.</summary>
public sealed class DebugComponent : Component
{
    /// <summary>An unknown id puts the section on the last tab.</summary>
    [DebugTabId] public required string TabId { get; init; }

    /// <summary>The smallest comes first.</summary>
    public int Priority { get; init; }

    public bool NeedToShow { get; init; } = true;
}
