/*
 * Lays out the consent window; its accept button calls the window's Accept, which fires the
 * completion signal before closing, while the policy link leaves the window open.
 */
namespace _ROOT.Scripts.Game.Zorvat.Ads;

/// <summary>The game's own consent window.</summary>
public static class ConsentTemplates
{
    [WindowTemplate]
    public static GdprWindow Gdpr(UiKit ui) => ui.Dialog<GdprWindow>(window =>
    [
        ui.Title("gdpr_title"),
        ui.Glyph("shield", 220).Tinted(Theme.Sky),
        ui.Paragraph("gdpr_text"),
        ui.LinkButton("gdpr_privacy_policy").Having(new LinkButton { Link = LinkSettings.Shipped.PrivacyPolicyUrl }),
        ui.PrimaryButton("gdpr_accept", window.Accept),
    ]);
}
