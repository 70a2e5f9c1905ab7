namespace _ROOT.Scripts.Game.Zorvat.Challenges;

/// <summary>Rates a solved challenge by the moves left.</summary>
public sealed class ChallengesStarsSystem(
    ChallengesLimitedMovesSystem moves, ChallengesConfigs configs, ChallengesLevelProvider levelProvider)
{
    public const int MaxStars = 3;

    /// <summary>A challenge without a limit has nothing to fall short of, and earns every star.</summary>
    public int CountStars() =>
        levelProvider.CurrentChallenge.IsLimitedByMoves
            ? configs.StarsSystemConfig.StarsFor(MissionType.LimitedMoves, moves.MovesLeft)
            : MaxStars;
}
