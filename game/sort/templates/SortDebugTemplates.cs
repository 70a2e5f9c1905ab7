/*
 * Builds a debug section of two equally wide action buttons, one carrying
 * FreeAdditionalBottleDebug and the other FreeColorHintDebug.
 */
namespace _ROOT.Scripts.Game.Zorvat.Sort;

/// <summary>The sort mode's section of the debug panel.</summary>
public static class SortDebugTemplates
{
    [Template("DebugPanel/SortBoostersDebugComponent")]
    public static DebugComponent Boosters(UiKit ui) => ui.DebugSection("Game", 50,
        ui.DebugAction("", width: DebugKit.Width).Having(new FreeAdditionalBottleDebug()),
        ui.DebugAction("", width: DebugKit.Width).Having(new FreeColorHintDebug()));
}
