/*
 * Lays out a support window as an overlay of three panels: the form, a sending panel and an error
 * panel, of which only the form is visible at first. The pieces that change later are handed to
 * the window as a SupportForm, and the window then switches the panels and the send button itself.
 */
namespace _ROOT.Scripts.Game.Zorvat.Reporting;

/// <summary>Builds the support windows.</summary>
public static class SupportKit
{
    /// <summary>
    /// Two buttons and the gap fill the content width: 620 with a gap of 20 would give 300 each.
    /// </summary>
    private const float ButtonWidth = (Theme.ContentWidth - Theme.Gap) / 2;

    /// <summary>The form, with an introduction of the caller's above the text field.</summary>
    public static void SupportDialog<TOptions, TReporter>(
        this UiKit ui, SupportWindow<TOptions, TReporter> window, string titleKey, string placeholderKey, INode introduction)
        where TOptions : class, IWindowOptions, new() where TReporter : class, IUserReporter
    {
        var description = ui.TextField(ui.Localized(placeholderKey, Theme.Caption, Theme.ContentWidth).Text, lines: 6);
        var submit = ui.TextButton(ButtonStyle.Primary, "support_send", width: ButtonWidth).OnClick(window.Submit);
        var cancel = ui.TextButton(ButtonStyle.Quiet, "support_cancel", width: ButtonWidth).OnClick(window.Cancel);
        var form = ui.Panel(ui.Title(titleKey), introduction, description, ui.Row(Theme.Gap, cancel, submit));
        var progress = ui.Text("", Theme.Highlight, Theme.ContentWidth);
        var sending = ui.Panel(ui.Title("support_sending"), ui.Showcase(ui.Icon("mail", 240), 260), progress).Hidden();
        var error = ui.Panel(ui.Title("support_failed_title"), ui.Icon("no_connection", 260), ui.Paragraph("support_failed_text")).Hidden();
        // Set before the overlay is built, because the window's Prepare and OnEnable read Form.
        window.Form = new SupportForm(progress, submit, description, form.Object, sending.Object, error.Object);
        ui.Overlay(window, form, sending, error);
    }
}
