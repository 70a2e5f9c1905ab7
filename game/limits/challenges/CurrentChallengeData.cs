using System.Diagnostics.CodeAnalysis;

namespace _ROOT.Scripts.Game.Zorvat.Challenges;

/// <summary>The challenge being played, or the lack of one.</summary>
public sealed record CurrentChallengeData(ChallengeConfig? ChallengeConfig = null, Level? Level = null)
{
    [MemberNotNullWhen(false, nameof(ChallengeConfig), nameof(Level))]
    public bool IsEmpty => ChallengeConfig is null || Level is null;

    /// <summary>The number that the player sees: challenge levels count from 0.</summary>
    public int ShownNumber => IsEmpty ? 0 : Level.LevelNumber + 1;

    public bool IsLimitedByMoves => !IsEmpty && ChallengeConfig.LevelContent.IsLimitedByMoves();
}
