namespace _ROOT.Scripts.Game.Zorvat.LevelLimit;

/// <summary>The moves limit of one kind of level.</summary>
public interface ILimitedMovesSystem
{
    event Action? MovesUpdated;

    bool IsActive { get; }
    int MovesCount { get; }

    /// <summary>May be negative, and keeps its value after the level.</summary>
    int MovesLeft { get; }

    Task<bool> WatchAdToGiveAdditionalMoves(int moves);
}
