/*
 * Keeps a level's number and hands each state to PointFaces, which hides the number once the level
 * is completed.
 */
namespace _ROOT.Scripts.Game.Zorvat.Rewards;

/// <summary>A level's point that stands by itself, outside the stage row.</summary>
public sealed class StagedLevelIcon : Component
{
    public required PointFaces Faces { get; init; }
    public required Text LevelNumberText { get; init; }

    public int LevelNumber { get; private set; }

    public void Initialize(int levelNumber)
    {
        SetUncompleted();
        // Stores the number and shows it in one step, so that LevelNumber and the text agree.
        LevelNumberText.Value = $"{LevelNumber = levelNumber}";
    }

    public void SetUncompleted() => Faces.Show(PointState.Inactive, LevelNumberText);

    public void SetCompleted() => Faces.Show(PointState.Completed, LevelNumberText);

    public void SetCurrent() => Faces.Show(PointState.Active, LevelNumberText);
}
