/*
 * Builds one section for each kind of option, with a common frame from Section and a row layout of
 * its own. The row is given as a function, from which the section's panel later makes one row per
 * option in its registry. The priorities 0, 1 and 2 put sliders first, then switches, then
 * buttons. A section whose registry is empty removes itself when it starts.
 */
namespace Corvane.Debug.DebugOptions;

/// <summary>The three sections of the debug panel's "Options" tab, and their rows.</summary>
internal static class DebugOptionTemplates
{
    private const float NumberWidth = 130;

    /// <summary>
    /// The name takes 980 - 130 = 850 and the value 130, so the upper line fills the section's
    /// width.
    /// </summary>
    [Template("DebugPanel/RuntimeOptionsDebugComponent")]
    private static Component Sliders(UiKit ui) => Section(ui, 0, new RuntimeOptionsPanel(), () => ui.Column(0,
            ui.Row(0, ui.DebugLabel(width: DebugKit.Width - NumberWidth).Out(out var name), Number(ui).Out(out var value)),
            ui.Row(Theme.Gap, Number(ui).Out(out var min), ui.Slider(640).Out(out var slider), Number(ui).Out(out var max)))
        .As(new RuntimeOptionView { OptionNameText = name, OptionValue = value, Slider = slider, Min = min, Max = max }));

    [Template("DebugPanel/ToggleOptionsDebugComponent")]
    private static Component Switches(UiKit ui) => Section(ui, 1, new ToggleOptionsPanel(), () =>
        ui.Row(Theme.Gap, ui.DebugLabel(width: Theme.ContentWidth).Out(out var name), ui.Toggle().Out(out var toggle))
            .As(new ToggleOptionView { OptionNameText = name, Toggle = toggle }));

    /// <summary>
    /// The row of buttons starts empty; InvokableOptionView adds a button for each action.
    /// </summary>
    [Template("DebugPanel/InvokableOptionsDebugComponent")]
    private static Component Actions(UiKit ui) => Section(ui, 2, new InvokableOptionsPanel(), () =>
        ui.Column(0, ui.DebugLabel().Out(out var name), ui.Row(Theme.SmallGap).Out(out var buttons)).As(new InvokableOptionView
        {
            OptionNameText = name,
            ButtonsParent = buttons.Object,
            InvokableButtonTemplate = Template.Of(() => ui.DebugAction("").As(new NamedButton())),
        }));

    private static Text Number(UiKit ui) => ui.Text("", Theme.Caption, NumberWidth);

    private static Component Section<T, TRegistry>(UiKit ui, int priority, DebugOptionsPanel<T, TRegistry> panel, Func<Component> row)
        where T : IDebugOption where TRegistry : DebugOptions<T>
    {
        (panel.ViewTemplate, panel.Footer) = (Template.Of(row), ui.DebugAction("Reset", panel.Reset).Object);
        // The footer is the only row at first; the panel moves it to the end once the options'
        // rows are added.
        return ui.DebugSection("Options", priority, panel.Footer).As(panel);
    }
}
