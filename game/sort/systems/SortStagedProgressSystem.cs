namespace _ROOT.Scripts.Game.Zorvat.Sort;

/// <summary>Sets a goal every few sort levels, and announces each one that is reached.</summary>
public sealed class SortStagedProgressSystem(SortStageProgressSaver saver, LevelProvider levels) : SortModeListener, IStagedProgressSystem
{
    public int StagedProgressStep => saver.StagedProgressStep;
    public int CurrentLastReachedGoal => saver.Save.CurrentLastReachedGoal;
    public int CurrentGoal => saver.Save.CurrentGoal;
    public int PreviousLastReachedGoal => saver.Save.PreviousLastReachedGoal;
    public int PreviousGoal => saver.Save.PreviousGoal;
    public bool IsStageUpdateLevel => CurrentGoal == levels.CurrentSortLevelNumber + 1;

    public override void Initialize()
    {
        base.Initialize();
        Listen<LevelCompleting>(_ => UpdateProgress());
    }

    /// <summary>Lays the goals out again around the current level when the stage length has changed.</summary>
    public void UpdateSavedStagesData()
    {
        var step = StagedProgressStep;
        if (step == saver.Save.StagesStep) return;

        // The stages count sort levels, also when the change comes while another mode is being played.
        var reached = (step == 0 ? 0 : levels.CurrentSortLevelNumber / step * step) + 1;
        saver.Save.StagesStep = step;
        SetGoals(Math.Max(reached - step, 1), reached);
        LogGoals();
    }

    private void UpdateProgress()
    {
        if (!IsStageUpdateLevel) return;
        LogGoals();
        SetGoals(CurrentLastReachedGoal, CurrentGoal);
        SignalBus.Fire<StageProgressGoalReached>();
    }

    private void SetGoals(int reachedBefore, int reached) => saver.Change(save =>
        (save.PreviousLastReachedGoal, save.PreviousGoal, save.CurrentLastReachedGoal, save.CurrentGoal) =
        (reachedBefore, reached, reached, reached + StagedProgressStep));

    private void LogGoals() => Log.Info($"*** {PreviousLastReachedGoal} {PreviousGoal} {CurrentLastReachedGoal} {CurrentGoal}");
}
