namespace _ROOT.Scripts.Game.Zorvat.Sort;

/// <summary>The goals of the sort mode's stages; a goal is reached when the level below it is won.</summary>
[SaveComponent("SortStageProgressSave")]
public sealed class SortStageProgressSave : ISaveComponent
{
    public int PreviousLastReachedGoal { get; set; }
    public int PreviousGoal { get; set; }
    public int CurrentLastReachedGoal { get; set; }
    public int CurrentGoal { get; set; }

    /// <summary>The stage length with which the goals were last laid out.</summary>
    public int StagesStep { get; set; }

    public bool UseCustomStep { get; set; }
    public int CustomStep { get; set; }
}

/// <summary>Keeps the record of the sort stages.</summary>
public sealed class SortStageProgressSaver(ZorvatConfigs configs, LevelProvider levels) : SaveKeeper<SortStageProgressSave>
{
    private const int StepOfOldSaves = 5;

    public int StagedProgressStep => Save.UseCustomStep ? Save.CustomStep : configs.StagedProgressConfig.SortStagedProgressStep;

    public override void Deserialize(SortStageProgressSave save, DateTime lastSaveTime)
    {
        if (save.StagesStep == 0) save.StagesStep = StepOfOldSaves;
        base.Deserialize(save, lastSaveTime);
    }

    protected override SortStageProgressSave PrepareInitialSave()
    {
        var level = Math.Max(levels.CurrentSortLevelNumber, 1);
        return new()
        {
            PreviousLastReachedGoal = level,
            PreviousGoal = level,
            CurrentLastReachedGoal = level,
            CurrentGoal = level + StagedProgressStep,
        };
    }
}
