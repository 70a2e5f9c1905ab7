/*
 * Multiplies the number of cubes in the level's pieces by the configured points per block when
 * LevelCompleting is heard. CountScore keeps the result and announces it twice, by signal and by
 * event.
 */
namespace _ROOT.Scripts.Game.Zorvat.ShapesGame;

/// <summary>Scores a won Ulvar level by its cubes. No installer binds it, so the mode gives no score.</summary>
public sealed class UlvarScoreSystem(ZorvatConfigs configs, ILevelViewProvider<ZorvatLevel> levelViews) : UlvarModeListener, IScoreSystem
{
    public event Action? ScoreChanged;

    public bool IsActive => ZorvatConfigs.ScoreSystemConfig.IsEnabled;
    public int Score { get; set; }
    public ZorvatConfigs ZorvatConfigs { get; set; } = configs;

    public override void Initialize()
    {
        base.Initialize();
        Listen<LevelCompleting>(_ => OnLevelCompleting());
    }

    public void OnLevelCompleting() => CountScore();

    public void CountScore()
    {
        // Score is assigned while the argument is built, so listeners to the signal already read
        // the new value.
        SignalBus.Fire(new ScoreUpdated(Score = GetCurrentLevelScore()));
        ScoreChanged?.Invoke();
        Log.Info($"Score: {Score}");
    }

    /// <summary>
    /// Pieces of 4, 3 and 5 cubes at 10 points per block give 120.
    /// </summary>
    public int GetCurrentLevelScore() =>
        levelViews.Level.Figures.Sum(figure => figure.Cubes.Count) * ZorvatConfigs.ScoreSystemConfig.UlvarPointsPerBlock;
}
