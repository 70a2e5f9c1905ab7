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
        LevelNumberText.Value = $"{LevelNumber = levelNumber}";
    }

    public void SetUncompleted() => Faces.Show(PointState.Inactive, LevelNumberText);

    public void SetCompleted() => Faces.Show(PointState.Completed, LevelNumberText);

    public void SetCurrent() => Faces.Show(PointState.Active, LevelNumberText);
}

/// <summary>Lists the icons and lines of a row that a template lays out by hand.</summary>
public sealed class StagePointsBar : Component
{
    public List<StagedLevelIcon> StagedLevelIcons { get; init; } = [];
    public List<Image> StagedLevelProgressBars { get; init; } = [];
}

/// <summary>Names the template of a <see cref="StagedLevelIcon"/>.</summary>
public sealed class StagedProgressBarSettings : SettingsAsset
{
    public required Template StagedLevelIcon { get; init; }
}
