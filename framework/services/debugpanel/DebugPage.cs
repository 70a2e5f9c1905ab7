/*
 * Rebuilds the page's content whenever DebugPanel activates a tab, so a section's objects live
 * only as long as its tab is shown.
 */
namespace Corvane.DebugPanel;

/// <summary>The sections of the debug panel's current tab, each between a heading and a line.</summary>
public sealed class DebugPage : Component
{
    [Inject] private DiContainer Container { get; set; } = null!;

    public required Template HeaderTemplate { get; init; }
    public required Template SeparationLine { get; init; }
    public required SceneObject Content { get; init; }

    public void AddPanelComponents(IEnumerable<Template> templates)
    {
        Content.DestroyChildren();
        foreach (var template in templates)
        {
            // The path "DebugPanel/ToggleOptionsDebugComponent" gives the heading "ToggleOptions".
            var name = Path.GetFileName(template.Path).Replace("DebugComponent", "");
            HeaderTemplate.Instantiate<DebugComponentHeader>(Content).SetName(name);
            // The container fills the section's injected properties, such as the verifier of
            // ModuleValidation.
            template.Instantiate(Content, Container);
            SeparationLine.Instantiate(Content);
        }
    }
}
