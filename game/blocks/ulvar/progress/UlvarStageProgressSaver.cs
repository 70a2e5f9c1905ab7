namespace _ROOT.Scripts.Game.Zorvat.ShapesGame;

/// <summary>The goals of the Ulvar mode's stages; a goal is reached when the level below it is won.</summary>
[SaveComponent("UlvarStageProgressSave")]
public sealed record UlvarStageProgressSave(int PreviousLastReachedGoal, int PreviousGoal, int CurrentLastReachedGoal, int CurrentGoal)
    : ISaveComponent
{
    public UlvarStageProgressSave() : this(0, 0, 0, 0) { }
}

/// <summary>Keeps the record of the Ulvar stages.</summary>
public sealed class UlvarStageProgressSaver(ZorvatConfigs configs, LevelProvider levels) : SaveKeeper<UlvarStageProgressSave>
{
    public int StagedProgressStep => configs.StagedProgressConfig.UlvarStagedProgressStep;

    public void MoveToNextGoal()
    {
        Save = new(Save.CurrentLastReachedGoal, Save.CurrentGoal, Save.CurrentGoal, Save.CurrentGoal + StagedProgressStep);
        ScheduleSave();
    }

    protected override UlvarStageProgressSave PrepareInitialSave()
    {
        var level = levels.CurrentUlvarLevelNumber;
        return new(level, level, level, level + StagedProgressStep);
    }
}
