/*
 * Fills a dropdown with the engine's quality names on wake, then applies the index that the tester
 * picks and logs the old level beside the new one.
 */
namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>Lets a tester choose the engine's quality level.</summary>
public sealed class QualitySettingsDropdownSelector : Component
{
    public required Dropdown DropdownList { get; init; }

    protected override void OnWake()
    {
        (DropdownList.Options, DropdownList.Value) = (QualitySettings.Names, QualitySettings.Level);
        // Subscribed last, so that showing the current level above does not reach Change.
        DropdownList.Changed += Change;
    }

    private static void Change(int level)
    {
        Log.Info($"<color=green>Changing quality settings: </color>from: {Describe(QualitySettings.Level)} to: {Describe(level)}");
        QualitySettings.Level = level;
    }

    private static string Describe(int level) => $"\"{QualitySettings.Names[level]}\"({level})";
}
