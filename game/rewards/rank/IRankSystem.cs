namespace _ROOT.Scripts.Game.Zorvat.Rewards;

/// <summary>The player's rank, which grows with the scores of completed levels.</summary>
public interface IRankSystem
{
    bool IsActive { get; }
    int CurrentRankLevel { get; }
    int CurrentRankProgress { get; }
    int CurrentRankProgressGoal { get; }

    /// <summary>The progress before the last score was added.</summary>
    int PreviousRankProgress { get; }

    /// <summary>Adds a score, and raises the rank by one at most. It neither checks <see cref="IsActive"/> nor saves.</summary>
    void UpRankProgress(int scorePoints);

    bool ShouldUpdateRank(int scorePoints);
}
