/*
 * Computes the score when a level is completing, if the config enables scoring, then announces it
 * by both a signal and an event.
 */
namespace _ROOT.Scripts.Game.Zorvat.Sort;

/// <summary>Scores a won sort level by its filled bottles and their size.</summary>
public sealed class SortScoreSystem(ZorvatConfigs configs, ILevelViewProvider<BlockSortLevel> view) : SortModeListener, IScoreSystem
{
    public event Action? ScoreChanged;

    public bool IsActive => Config.IsEnabled;
    public int Score { get; set; }
    public ZorvatConfigs ZorvatConfigs { get; set; } = configs;

    private ScoreSystemConfig Config => ZorvatConfigs.ScoreSystemConfig;

    public override void Initialize()
    {
        base.Initialize();
        Listen<LevelCompleting>(_ => OnLevelCompleting());
    }

    public void OnLevelCompleting()
    {
        if (IsActive) CountScore();
    }

    public void CountScore()
    {
        Score = GetCurrentLevelScore();
        SignalBus.Fire(new ScoreUpdated(Score));
        ScoreChanged?.Invoke();
    }

    /// <summary>
    /// The first bottle's size stands for all of them: 5 non-empty bottles of size 4 give 5 *
    /// (points per bottle + 4 * points per block). Without bottles the score is 0.
    /// </summary>
    public int GetCurrentLevelScore() => view.LiveBottles() is [var first, ..] bottles
        ? bottles.Count(bottle => bottle.NotEmpty()) * (Config.SortPointPerCompleteBottle + first.MaxStackSize * Config.SortPointsPerBlock)
        : 0;
}
