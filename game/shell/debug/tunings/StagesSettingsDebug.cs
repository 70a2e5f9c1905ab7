/*
 * Shows the saved step and its switch on start, and writes each back to the save through its own
 * method.
 */
namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>Lets a tester choose how many levels lie between two gifts.</summary>
public sealed class StagesSettingsDebug : Component
{
    public required TextField InputField { get; init; }
    public required Toggle UseCustomStageGapToggle { get; init; }

    [Inject] private SortStageProgressSaver Saver { get; set; } = null!;

    public void UpdateStages()
    {
        // "0" is saved as 1, and text that is no number changes nothing. The step is saved whether
        // or not the toggle is on.
        if (int.TryParse(InputField.Value, out var step)) Saver.Change(save => save.CustomStep = Math.Max(1, step));
    }

    public void UpdateCustomStepUsage() => Saver.Change(save => save.UseCustomStep = UseCustomStageGapToggle.IsOn);

    protected override void OnStart()
    {
        UseCustomStageGapToggle.SetSilently(Saver.Save.UseCustomStep);
        InputField.Value = $"{Saver.StagedProgressStep}";
    }
}
