/*
 * Lays out the debug panel and the button that opens it, and builds two of its sections.
 * Components whose methods serve as click handlers are created before their buttons and attached
 * to the finished object with As. Pieces that are needed repeatedly, such as headings and module
 * entries, are passed on as templates, which DebugPage and ModuleValidation instantiate.
 */
namespace Corvane.DebugPanel;

/// <summary>The debug panel, its button, and the sections on the build and the modules.</summary>
internal static class DebugPanelTemplates
{
    private const float PageHeight = 1640;

    /// <summary>
    /// The icons and the colours of a module's entry both come from this table. VerificationView
    /// looks colours up with First, so a severity without an entry here would make it throw.
    /// </summary>
    private static readonly Dictionary<MessageSeverity, (string Glyph, Color Color)> Severities = new()
    {
        [MessageSeverity.Log] = ("check", Theme.Green),
        [MessageSeverity.Warning] = ("info", Theme.Gold),
        [MessageSeverity.Error] = ("close", Theme.Red),
    };

    /// <summary>
    /// DebugPanelFactoryProxy finds the template by this exact name.
    /// </summary>
    [Template("Debug Panel")]
    private static DebugPanel Panel(UiKit ui)
    {
        // Four tabs are made, however many ids the settings hold. At 204 each they take 816 of the
        // page's 980, which leaves 164 for the close button and the gaps.
        List<DebugTab> tabs = [.. Enumerable.Range(0, DebugTabSettings.MaxSize).Select(_ => Tab(ui))];
        // The same column is what scrolls and where DebugPage puts the sections.
        var content = ui.Column(Theme.SmallGap);
        var page = ui.Scroll(DebugKit.Width, PageHeight, content).As(new DebugPage
        {
            Content = content.Object,
            HeaderTemplate = Template.Of(() => ui.Text("", Theme.Highlight, DebugKit.Width).As(new DebugComponentHeader())),
            SeparationLine = Template.Of(() => ui.Image(null, DebugKit.Width, 3).Tinted(Theme.Muted)),
        });
        var panel = new DebugPanel { Tabs = tabs, Page = page };
        var close = ui.GlyphButton("close", panel.Close, ButtonStyle.Danger, DebugKit.RowHeight);
        // DebugPanel.ApplyValue sets the opacity on the CanvasGroup, so the panel cannot do
        // without it.
        return ui.Fill(Theme.DeepDim).Catching()
            .With(ui.Column(Theme.Gap, ui.Row(Theme.SmallGap, [.. tabs, close]), page))
            .Having(new CanvasGroup())
            .As(panel);
    }

    [Template("Debug Button")]
    private static DebugButton OpenButton(UiKit ui)
    {
        var view = new DebugButton();
        var button = ui.GlyphButton("bug", view.ShowDebugPanel, ButtonStyle.Quiet).At(Anchor.Left, Theme.IconButtonSize);
        return button.With(ui.Badge(out _).As(new ValidationIndicator { DebugButton = button })).Having(new CanvasGroup()).As(view);
    }

    [Template("DebugPanel/BuildVersionDebugComponent")]
    private static BuildVersionDebug BuildVersion(UiKit ui) =>
        ui.DebugSection("General", 0, ui.DebugLabel().Out(out var version)).As(new BuildVersionDebug { VersionPlaceholder = version });

    [Template("DebugPanel/ModuleValidationDebugComponent")]
    private static ModuleValidation Modules(UiKit ui) =>
        ui.DebugSection("Modules", 0).As(new ModuleValidation { VerificationViewTemplate = Template.Of(() => ModuleEntry(ui)) });

    /// <summary>
    /// The two colours swap roles: an active tab has an ink label on pale, the others a pale label
    /// on ink.
    /// </summary>
    private static DebugTab Tab(UiKit ui) =>
        ui.Image(null, 204, DebugKit.RowHeight).Tuned(image => image.CornerRadius = Theme.SmallGap).Out(out var background)
            .With(ui.Text("", Theme.Caption, 180).Out(out var label))
            .As(new Button()).Out(out var button)
            .As(new DebugTab
            {
                TabButton = button,
                TabLabel = label,
                Background = background,
                ActiveColor = Theme.Pale,
                DisabledColor = Theme.Ink,
            });

    private static VerificationView ModuleEntry(UiKit ui)
    {
        var images = Severities.Select(look => new VerificationImage(look.Key, ui.Glyph(look.Value.Glyph, 56).Tinted(look.Value.Color)))
            .ToList();
        // Leaves 72 for an icon of 56 and a gap: three icons are made, but Init shows just the one
        // of the worst severity.
        var name = ui.DebugLabel(width: DebugKit.Width - 72);
        var messages = ui.Text("", Theme.Caption, DebugKit.Width, lines: 2).Aligned(Anchor.TopLeft)
            .Tuned(text => text.Fit = TextFit.Height);
        return ui.Column(0, ui.Row(Theme.SmallGap, [.. images.Select(icon => icon.Image), name]), messages).As(new VerificationView
        {
            NameText = name,
            MessageText = messages,
            Images = images,
            Colors = [.. Severities.Select(look => new VerificationColor(look.Key, look.Value.Color))],
        });
    }
}
