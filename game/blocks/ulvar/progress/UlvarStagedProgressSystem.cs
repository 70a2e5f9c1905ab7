/*
 * Checks at each LevelCompleting whether the current goal is reached, and if so has the saver
 * advance it. The goal properties read straight from the saver's record.
 */
namespace _ROOT.Scripts.Game.Zorvat.ShapesGame;

/// <summary>Announces each goal of the Ulvar mode that is reached, and sets the next one.</summary>
public sealed class UlvarStagedProgressSystem(UlvarStageProgressSaver stages, LevelProvider levels)
    : UlvarModeListener, IStagedProgressSystem
{
    /// <summary>
    /// A goal of 10 is reached by completing level 9.
    /// </summary>
    public bool IsStageUpdateLevel => CurrentGoal == levels.CurrentUlvarLevelNumber + 1;
    public int StagedProgressStep => stages.StagedProgressStep;
    public int CurrentGoal => stages.Save.CurrentGoal;
    public int CurrentLastReachedGoal => stages.Save.CurrentLastReachedGoal;
    public int PreviousGoal => stages.Save.PreviousGoal;
    public int PreviousLastReachedGoal => stages.Save.PreviousLastReachedGoal;

    public override void Initialize()
    {
        base.Initialize();
        Listen<LevelCompleting>(_ =>
        {
            if (!IsStageUpdateLevel) return;
            // Comes before the signal, so its listeners read the moved goals: with a step of 5,
            // goal 10 becomes the last reached one and 15 the current.
            stages.MoveToNextGoal();
            SignalBus.Fire<StageProgressGoalReached>();
        });
    }
}
