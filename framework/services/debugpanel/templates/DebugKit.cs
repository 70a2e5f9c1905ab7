namespace Corvane.DebugPanel;

/// <summary>The pieces from which a feature builds its section of the debug panel, a template in the folder "DebugPanel".</summary>
public static class DebugKit
{
    public const float Width = 980;
    public const float RowHeight = 100;

    extension(UiKit ui)
    {
        /// <summary>A column of rows on one of the tabs that <see cref="DebugTabSettings"/> names.</summary>
        public DebugComponent DebugSection(string tabId, int priority, params IEnumerable<INode?> rows) =>
            ui.Column(Theme.SmallGap, rows).As(new DebugComponent { TabId = tabId, Priority = priority });

        public Text DebugLabel(string text = "", float width = Width) => ui.Text(text, Theme.Label, width).Aligned(Anchor.Left);

        public Button DebugAction(string label, Action? onClick = null, float width = 300) =>
            ui.LabelledButton(ButtonStyle.Quiet, ui.Text(label, Theme.Small, width), width: width, height: RowHeight).OnClick(onClick);
    }
}
