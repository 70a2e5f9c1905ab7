/*
 * Shares the section templates out among the tabs at start, then shows one tab at a time through
 * DebugPage. A click on a tab recolours them all, rebuilds the page and stores the index at which
 * the next panel opens. The alpha controller sets the opacity through ApplyValue.
 */
namespace Corvane.DebugPanel;

/// <summary>An overlay whose tabs share out the templates of the folder "DebugPanel".</summary>
public sealed class DebugPanel : DebugViewParameter<float>
{
    [Inject] private DebugPanelAlphaController AlphaController { get; set; } = null!;
    [Inject] private DebugTabSettings TabSettings { get; set; } = null!;
    [Inject] private LastTabIndexProvider LastTab { get; set; } = null!;

    public required List<DebugTab> Tabs { get; init; }
    public required DebugPage Page { get; init; }

    /// <summary>Makes a panel under a parent.</summary>
    public delegate DebugPanel Factory(Component parent);

    public override void ApplyValue(float value) => Get<CanvasGroup>().Alpha = value;

    public void Close() => Object.Destroy();

    protected override void OnStart()
    {
        var templates = Templates.InFolder("DebugPanel")
            .Where(template => template.Prototype.Find<DebugComponent>() is not null)
            .OrderBy(template => MarkOf(template).Priority)
            .ToList();
        // Zip stops at the shorter list: with four tabs and three ids, the fourth tab gets neither
        // a label nor a click handler.
        foreach (var (tab, id) in Tabs.Zip(TabSettings.Ids))
        {
            tab.TabLabel.Value = id;
            tab.Components.AddRange(templates.Where(template => MarkOf(template) is { NeedToShow: true } mark && mark.TabId == id));
            tab.TabButton.Clicked += () => Activate(tab);
        }

        // These follow the last tab's own sections, whatever their priority.
        Tabs[^1].Components.AddRange(templates.Where(template => !TabSettings.Ids.Contains(MarkOf(template).TabId)));
        // Runs after the lists are filled, because the page is built from them at once. A stored
        // index of 5 with four tabs finds null and opens the first.
        Activate(Tabs.ElementAtOrDefault(LastTab.GetLastIndex()) ?? Tabs[0]);
        AlphaController.SetInstance(this);
    }

    private static DebugComponent MarkOf(Template template) => template.Prototype.Get<DebugComponent>();

    private void Activate(DebugTab current)
    {
        Tabs.ForEach(tab => tab.SetActive(tab == current));
        Page.AddPanelComponents(current.Components);
        LastTab.SetLastIndex(Tabs.IndexOf(current));
    }
}
