/*
 * Builds the bug-report window and the rating feedback window on the shared support dialog.
 * SupportDialog fills the window it is given, so both methods return their own window.
 */
namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>The windows in which a player writes to us.</summary>
internal static class SupportTemplates
{
    [WindowTemplate]
    private static ZorvatSupportWindow Support(UiKit ui)
    {
        // The bug icon holds the place until UpdateScreenshot swaps its sprite for the screenshot.
        var window = new ZorvatSupportWindow { ThumbnailViewer = ui.Icon("bug", 352).Sized(198, 352) };
        ui.SupportDialog(window, "support_title", "support_placeholder",
            ui.Row(Theme.Gap, ui.Well(230, 384, window.ThumbnailViewer), ui.Paragraph("support_text", 518).Aligned(Anchor.Left)));
        return window.Having(new LevelTimerHold());
    }

    [WindowTemplate]
    private static RateUsFeedbackWindow Feedback(UiKit ui)
    {
        var window = new RateUsFeedbackWindow();
        ui.SupportDialog(window, "rate_us_feedback_title", "rate_us_feedback_placeholder", ui.Icon("mail", 220));
        return window;
    }
}
