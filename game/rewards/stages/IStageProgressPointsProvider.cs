namespace _ROOT.Scripts.Game.Zorvat.Rewards;

/// <summary>Makes the pieces of a stage row, as drafts for the row to take in.</summary>
public interface IStageProgressPointsProvider
{
    StagePoint GetPointFor(int levelNumber, LevelSpecification specification);

    ProgressLine GetBarFor(int levelNumber);
}
