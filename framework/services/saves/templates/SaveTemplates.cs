/*
 * Builds a debug panel section whose buttons wipe stored state or quit, all acting through one
 * component.
 */
namespace Corvane.Saves.DebugPanel;

/// <summary>The save system's section of the debug panel.</summary>
internal static class SaveTemplates
{
    [Template("DebugPanel/ResetSavesDebugComponent")]
    private static ResetSavesDebugComponent Section(UiKit ui)
    {
        // Made before the section because the button lambdas capture it; the same instance goes to
        // As, so the buttons act on the component handed to the section.
        var reset = new ResetSavesDebugComponent();
        return ui.DebugSection("General", 2,
                ui.DebugLabel("Each of these quits the game."),
                ui.Row(Theme.SmallGap,
                    ui.DebugAction("Reset all", () => reset.ResetAllSaves(quitApplication: true)),
                    ui.DebugAction("Clear settings", () => reset.ClearStoredSettings(quitApplication: true)),
                    ui.DebugAction("Clear save", () => reset.ClearPersistentSaves(quitApplication: true))),
                ui.DebugAction("Quit", reset.QuitApplication))
            .As(reset);
    }
}
