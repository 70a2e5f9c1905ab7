using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace _ROOT.Scripts.Game.Zorvat.Challenges;

/// <summary>The player's progress in the challenges, in the order in which they were first asked for.</summary>
[SaveComponent("ChallengesSave"), JsonObject(NamingStrategyType = typeof(CamelCaseNamingStrategy))]
public sealed class ChallengesSave : ISaveComponent
{
    public List<ChallengeSaveData> Challenges { get; set => field = value ?? []; } = [];
    public string? LastNotifiedChallenge { get; set; }
}

/// <summary>The progress in one challenge.</summary>
[JsonObject(NamingStrategyType = typeof(CamelCaseNamingStrategy))]
public sealed class ChallengeSaveData
{
    public const int NeverCompleted = -1;

    public string ChallengeId { get; set; } = "";
    public bool IsUnlocked { get; set; }

    /// <summary>Opened by an ad, without the challenge before it being passed.</summary>
    public bool WasSkipped { get; set; }

    /// <summary>The stars of the latest completion, not of the best.</summary>
    public int RateStarsCount { get; set; } = NeverCompleted;

    public int CompleteCount { get; set; }

    public bool Is(string? challengeId) => ChallengeId.Equals(challengeId, StringComparison.OrdinalIgnoreCase);
}
