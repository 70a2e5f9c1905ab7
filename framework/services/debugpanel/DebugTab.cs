namespace Corvane.DebugPanel;

/// <summary>A tab of the debug panel, and the templates of its page.</summary>
public sealed class DebugTab : Component
{
    public required Button TabButton { get; init; }
    public required Text TabLabel { get; init; }
    public required Image Background { get; init; }
    public required Color ActiveColor { get; init; }
    public required Color DisabledColor { get; init; }

    public List<Template> Components { get; } = [];

    /// <summary>Colours the tab as the current one or not; its object stays active either way.</summary>
    public new void SetActive(bool active) =>
        (Background.Color, TabLabel.Color) = active ? (ActiveColor, DisabledColor) : (DisabledColor, ActiveColor);
}
