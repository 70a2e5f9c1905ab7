/*
 * Builds new points and lines for StagedProgressBar from templates, picking a point's template by
 * its LevelSpecification.
 */
namespace _ROOT.Scripts.Game.Zorvat.Rewards;

/// <summary>Names the templates of the stage row's points and of its line.</summary>
public sealed class LevelPointProvider : SettingsAsset, IStageProgressPointsProvider
{
    public required List<Template> Points { get; init; }
    public required Template ProgressBar { get; init; }

    public StagePoint GetPointFor(int levelNumber, LevelSpecification specification)
    {
        // Without a matching template the first one serves, so the list must not be empty, and
        // each prototype needs a LevelPoint.
        var template = Points.Find(point => point.Prototype.Get<LevelPoint>().LevelSpecification == specification) ?? Points[0];
        return template.Build().Get<LevelPoint>().Tuned(point => point.UpdateTitle($"{levelNumber}"));
    }

    public ProgressLine GetBarFor(int levelNumber) => ProgressBar.Build().Get<ProgressLine>();
}
