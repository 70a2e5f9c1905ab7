/*
 * Builds sections of the debug panel's "Game" tab, one for each template method. A method first
 * creates its components together with the controls they hold, then lays those same controls out
 * in rows beside buttons bound to the components' methods, and attaches the components to the
 * section through Having. The small helpers at the end keep fields, readouts and rows alike.
 */
namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>The game's sections of the debug panel.</summary>
internal static class GameDebugTemplates
{
    private const string Tab = "Game";

    [Template("DebugPanel/LevelDebugComponent")]
    private static DebugComponent Level(UiKit ui)
    {
        // The components come before the layout, because the rows show controls that they hold and
        // the buttons bind to their methods.
        var level = new LevelDebug();
        var chooser = new ChooseLevelDebug { Field = Number(ui), CurrentLevelNumber = ui.DebugLabel(), NewTestLevel = Number(ui) };
        // LevelCompleteDebugInstrument finds LevelDebug through Get, so the two are attached to
        // the same section.
        return ui.DebugSection(Tab, 10,
            chooser.CurrentLevelNumber,
            Row(ui, chooser.Field, ui.DebugAction("Go to level", chooser.MoveTo)),
            Row(ui, chooser.NewTestLevel, ui.DebugAction("Load test level", chooser.LoadTestLevel)),
            Row(ui, ui.DebugAction("Win", level.Complete), ui.DebugAction("Fail", level.Fail), ui.DebugAction("Restart", level.Restart))
        ).Having(chooser, level, new LevelCompleteDebugInstrument());
    }

    [Template("DebugPanel/ProgressDebugComponent")]
    private static DebugComponent Progress(UiKit ui)
    {
        var (score, rank) = (new ScoreSettingsDebug { Switch = ui.Toggle() }, new RankSettingsDebug { Switch = ui.Toggle() });
        var points = new ScorePointsDebug { InputField = Number(ui), Rank = ui.DebugLabel(), RankProgress = ui.DebugLabel() };
        var stages = new StagesSettingsDebug { InputField = Number(ui), UseCustomStageGapToggle = ui.Toggle() };
        // The click handlers take no value but read IsOn from their own component's toggle, so a
        // handler must be paired with the toggle of the same component.
        return ui.DebugSection(Tab, 20,
            Switch(ui, "Score", score.Switch.OnClick(score.ToggleScoreSystem)),
            Switch(ui, "Rank", rank.Switch.OnClick(rank.Toggle)),
            points.Rank,
            points.RankProgress,
            Row(ui, points.InputField, ui.DebugAction("Add points", points.AddScorePoints)),
            Switch(ui, "Custom stage step", stages.UseCustomStageGapToggle.OnClick(stages.UpdateCustomStepUsage)),
            Row(ui, stages.InputField, ui.DebugAction("Set step", stages.UpdateStages))
        ).Having(score, rank, points, stages);
    }

    [Template("DebugPanel/DeviceDebugComponent")]
    private static DebugComponent Device(UiKit ui)
    {
        // Both lists start empty, since each component fills its own dropdown on wake.
        var quality = new QualitySettingsDropdownSelector { DropdownList = ui.Dropdown([], DebugKit.Width) };
        var vibrations = new VibrationsTesterComponent { DropdownList = ui.Dropdown([], 600) };
        return ui.DebugSection(Tab, 60,
            quality.DropdownList,
            Row(ui, vibrations.DropdownList, ui.DebugAction("Vibrate", vibrations.InvokeSelectedHaptic))
        ).Having(quality, vibrations, new UserIdDebug());
    }

    [Template("DebugPanel/ConfigsDebugComponent")]
    private static DebugComponent Configs(UiKit ui)
    {
        var ads = new InterstitialConfigDebug { Text = Readout(ui) };
        var sent = new NotificationsDebug { DeliveredNotificationsText = Readout(ui), IntendedNotificationsText = Readout(ui) };
        // The column must not fit its own height, because LevelConfigDebug adds the height of its
        // elements to this frame.
        var level = ui.Column(0).Sized(DebugKit.Width, 0).Tuned(column => column.FitsHeight = false);
        // Attached in a second step, since the component needs the frame of the column that
        // carries it. The template makes a new readout for each property and counts a line as 1.4
        // times the font size, so a size of 30 would give 42 a line.
        level.Having(new LevelConfigDebug
        {
            PanelRect = level.Frame,
            LevelConfigElementTemplate = Template.Of(() => Readout(ui).Out(out var text)
                .As(new LevelConfigElement { ConfigInscription = text, LineHeight = Theme.Small.Size * 1.4f })),
        });
        return ui.DebugSection(Tab, 70, ads.Text, sent.DeliveredNotificationsText, sent.IntendedNotificationsText, level)
            .Having(ads, sent, new SortLevelsOrderConfigDebug());
    }

    /// <summary>
    /// No filter is set here; the components that read the field parse its text and handle what is
    /// not a number.
    /// </summary>
    private static TextField Number(UiKit ui) => ui.TextField(ui.Text("Number", Theme.Caption), 600);

    /// <summary>
    /// Starts empty, and the component that holds it writes the text later.
    /// </summary>
    private static Text Readout(UiKit ui) => ui.Text("", Theme.Small, DebugKit.Width, lines: 6).Aligned(Anchor.TopLeft);

    private static RowLayout Row(UiKit ui, params INode[] children) => ui.Row(Theme.SmallGap, children);

    private static RowLayout Switch(UiKit ui, string label, Toggle toggle) => Row(ui, ui.DebugLabel(label, 760), toggle);
}
