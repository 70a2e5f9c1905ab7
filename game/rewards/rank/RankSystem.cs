namespace _ROOT.Scripts.Game.Zorvat.Rewards;

/// <inheritdoc cref="IRankSystem"/>
public sealed class RankSystem(SignalBus signalBus, ZorvatConfigs configs, RankSaver saver) : IRankSystem, IInitializable
{
    public bool IsActive => Config.IsEnabled && configs.ScoreSystemConfig.IsEnabled;
    public int CurrentRankLevel => saver.Save.CurrentRankLevel;
    public int CurrentRankProgress => saver.Save.CurrentRankProgress;
    public int CurrentRankProgressGoal => saver.Save.CurrentRankProgressGoal;
    public int PreviousRankProgress => saver.Save.PreviousRankProgress;

    private RankSystemConfig Config => configs.RankSystemConfig;

    public void Initialize()
    {
        signalBus.Subscribe<ScoreUpdated>(updated =>
        {
            if (!IsActive) return;
            UpRankProgress(updated.Score);
            saver.ScheduleSave();
        });

        // A result counts from the progress that the level started with, which every screen since has shown, so that a mode
        // whose win pays no rank progress does not replay the last win of another.
        signalBus.Subscribe<LevelStarted>(() => saver.Save.PreviousRankProgress = CurrentRankProgress);
    }

    public void UpRankProgress(int scorePoints)
    {
        var (save, progress, goal) = (saver.Save, CurrentRankProgress, CurrentRankProgressGoal);
        save.PreviousRankProgress = progress;
        if (!ShouldUpdateRank(scorePoints))
        {
            save.CurrentRankProgress += scorePoints;
            return;
        }

        var rank = ++save.CurrentRankLevel;
        save.CurrentRankProgressGoal = Config.GoalFor(rank) is not 0 and var configured ? configured : goal + Config.RankIncrementStep;
        // Listeners see the new rank empty; the surplus is carried over after them.
        save.CurrentRankProgress = 0;
        signalBus.Fire(new RankUpdated(rank, progress, goal, scorePoints));
        save.CurrentRankProgress = progress + scorePoints - goal;
    }

    public bool ShouldUpdateRank(int scorePoints) => CurrentRankProgress + scorePoints >= CurrentRankProgressGoal;
}
