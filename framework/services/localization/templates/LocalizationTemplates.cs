/*
 * Builds the dialog, whose empty column LocalizationSwitchPanel fills when it starts, and the
 * button for one language, whose picture and text stay blank until LocalizationItemView.Initialize
 * sets them.
 */
namespace Corvane.Localization;

/// <summary>The language panel and its entries.</summary>
internal static class LocalizationTemplates
{
    [WindowTemplate]
    private static LocalizationSwitchPanel SwitchPanel(UiKit ui)
    {
        // The window object comes first, because the close button needs its Close method.
        var window = new LocalizationSwitchPanel { Panel = ui.Column(Theme.SmallGap).Object };
        return ui.Dialog(window, ui.CloseButton(window.Close), ui.Title("language"), window.Panel);
    }

    [Template("UI/LocalizationItemView")]
    private static LocalizationItemView Item(UiKit ui)
    {
        var (flag, name) = (ui.Picture(null, 96), ui.Text("", Theme.TextOn(ButtonStyle.Secondary), Theme.ButtonWidth));
        return ui.LabelledButton(ButtonStyle.Secondary, name, flag).As(new LocalizationItemView { Image = flag, NameText = name });
    }
}
