namespace _ROOT.Scripts.Game.Zorvat.Sort;

/// <summary>The score of a won level, which feeds the rank.</summary>
public interface IScoreSystem
{
    event Action? ScoreChanged;

    bool IsActive { get; }
    int Score { get; set; }
    ZorvatConfigs ZorvatConfigs { get; set; }

    void OnLevelCompleting();
    void CountScore();
    int GetCurrentLevelScore();
}
