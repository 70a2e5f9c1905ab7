/*
 * Builds three small windows: the settings dialog, the language dialog with one card per offered
 * language, and a note that closes itself. The dialogs receive their window through a lambda, so
 * that their close buttons can bind to it. The copied-text note creates its window directly, since
 * its animation has to close it.
 */
namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>The settings, the choice of language and the note about a copied text.</summary>
internal static class MenuTemplates
{
    [WindowTemplate]
    private static SettingsWindow Settings(UiKit ui) => ui.Dialog<SettingsWindow>(window =>
    [
        ui.CloseButton(window.CloseWindow),
        ui.Title("settings"),
        ui.SoundSwitches(),
        ui.LanguageRow(),
        ui.PrivacyRow(),
        ui.DeviceIdLine(),
    ]);

    [WindowTemplate]
    private static LanguageWindow Language(UiKit ui) => ui.Dialog<LanguageWindow>(window =>
    [
        ui.CloseButton(window.Close),
        ui.Title("language"),
        .. new[] { SystemLanguage.English, SystemLanguage.Russian, SystemLanguage.Spanish }
            .Select(language => LanguageChoice(ui, language)),
    ]);

    [WindowTemplate]
    private static CopiedTextWindow Copied(UiKit ui)
    {
        var window = new CopiedTextWindow();
        var note = ui.TutorialBubble("text_copied", 480, 130).At(Anchor.Bottom, 0, 300);
        // The note stays for 1.1 s, shrinks for 0.15 s and closes its window from the callback at
        // 1.25 s; without that callback nothing here would close it.
        return ui.Page(window, note).Having(new TweenPlayer
        {
            AutoPlay = true,
            Animation = () => Tween.Sequence().AppendInterval(1.1f).Append(note.Object.TweenScale(0, 0.15f)).AppendCallback(window.Close),
        });
    }

    /// <summary>
    /// The enum name forms the keys: English gives the flag Art/Flags/english and the text
    /// langNameEnglish. The card's arguments are evaluated before As, so outline and checkmark are
    /// already set when the button component receives them.
    /// </summary>
    private static SwitchLanguageButton LanguageChoice(UiKit ui, SystemLanguage language) =>
        ui.Card(Theme.ContentWidth, 156,
                ui.Image("Art/Kit/card_selected", 0, 0).Filling().Out(out var outline),
                ui.Picture($"Art/Flags/{language.ToString().ToLowerInvariant()}", 84).At(Anchor.Left, 108, 5),
                ui.Localized($"langName{language}", Theme.Heading, 420).At(30, 5).Aligned(Anchor.Left),
                ui.Icon("check", 84).At(Anchor.Right, -84, 5).Out(out var checkmark))
            .Having(new Button())
            .As(new SwitchLanguageButton { Language = language, Checkmark = checkmark, Outline = outline });
}
