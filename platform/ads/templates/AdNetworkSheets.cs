/*
 * Describes two bottom sheets for SystemSheets to open, whose buttons hand a bool to the opener's
 * callback through close.
 */
namespace Corvane.Platform;

/// <summary>The ad network's own dialogs.</summary>
internal static class AdNetworkSheets
{
    public static SheetBuilder<bool> Consent { get; } = (kit, close) => kit.BottomSheet("shield", "consent_sheet_title",
        kit.Text("consent_sheet_text", SheetKit.Body, lines: 4).Aligned(Anchor.Left),
        kit.Ui.Row(Theme.Gap,
            kit.Button(ButtonStyle.Secondary, "consent_sheet_decline", () => close(false)),
            kit.Button(ButtonStyle.Secondary, "consent_sheet_allow", () => close(true))));

    /// <summary>
    /// The state is shown as it stands through Ui.Text, while kit.Text is given text keys;
    /// LocalAdNetwork passes six lines, its own and five for the formats.
    /// </summary>
    public static SheetBuilder<bool> Debugger(string state) => (kit, close) => kit.BottomSheet("bug", "ad_debugger_title",
        kit.Ui.Text(state, SheetKit.Body, SheetKit.ContentWidth, lines: 7).Aligned(Anchor.Left),
        kit.Button(ButtonStyle.Secondary, "ad_close", () => close(true), SheetKit.ContentWidth));
}
