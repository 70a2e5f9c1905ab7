namespace Corvane.Localization;

/// <summary>The language panel and its entries.</summary>
internal static class LocalizationTemplates
{
    [Template("UI/LocalizationSwitchPanel")]
    private static LocalizationSwitchPanel SwitchPanel(UiKit ui)
    {
        var window = new LocalizationSwitchPanel { ShowBack = true, Panel = ui.Column(Theme.SmallGap).Object };
        var title = ui.Text("", Theme.Title, Theme.ContentWidth).As(new LocalizedText("language"));
        return ui.Layer(ui.Panel(ui.CloseButton(window.Close), title, window.Panel)).Having(new BumpCrossFader()).As(window);
    }

    [Template("UI/LocalizationItemView")]
    private static LocalizationItemView Item(UiKit ui)
    {
        var (flag, name) = (ui.Picture(null, 96), ui.Text("", Theme.TextOn(ButtonStyle.Secondary), Theme.ButtonWidth));
        return ui.LabelledButton(ButtonStyle.Secondary, name, flag).As(new LocalizationItemView { Image = flag, NameText = name });
    }
}
