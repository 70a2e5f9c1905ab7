namespace _ROOT.Scripts.Game.Zorvat.Rewards;

/// <summary>Chooses which stage its row shows.</summary>
public sealed class GameProgressBar : Component
{
    [Inject] private ILevelProvider LevelProvider { get; set; } = null!;
    [Inject] private LevelPointProvider PointProvider { get; set; } = null!;
    [Inject] private IStagedProgressSystem StagedProgress { get; set; } = null!;

    public required StagedProgressBar StagedProgressBar { get; init; }

    /// <summary>Shows the sort mode's stage whichever mode was played last, as the row under the home screen's sort card does.</summary>
    public bool FollowsSort { get; init; }

    // An endless mode has no stages: its number only counts the games lost.
    private int Level => FollowsSort || LevelProvider.CurrentMode.IsEndless
        ? LevelProvider.CurrentSortLevelNumber
        : LevelProvider.CurrentLevelNumber;

    private int StageLength => Math.Max(1, StagedProgress.StagedProgressStep);

    /// <summary>Shows the stage that holds the current level.</summary>
    public void ActivateGlobalProgressBar()
    {
        var place = (Level - 1) % StageLength;
        ShowRow(Level - place, StageLength, place);
    }

    /// <summary>Shows the stage that was just completed, with its gift taken away.</summary>
    public void ActivateCompletedProgressBar()
    {
        ShowRow(Level - StageLength, StageLength, StageLength - 1);
        StagedProgressBar.HideGift();
    }

    /// <summary>Shows only a gift, on the current level.</summary>
    public void ActivateGameProgressBar() => ShowRow(Level, length: 1, place: 0);

    private void ShowRow(int firstLevel, int length, int place)
    {
        StagedProgressBar.Init(PointProvider, place);
        StagedProgressBar.InitStages(firstLevel, firstLevel + length + 1);
    }
}
