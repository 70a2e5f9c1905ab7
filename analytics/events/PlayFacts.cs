namespace _ROOT.Scripts.Game.Zorvat.Analytics;

/// <summary>The level numbers, mode labels and times that events share, read at the moment of asking.</summary>
public sealed class PlayFacts(
    ILevelProvider levels,
    IBossMode bossMode,
    BossLevelProvider bossLevels,
    ChallengesLevelProvider challenges,
    IChallengeGameStatusProvider challengeStatus,
    IPlayerStatistic statistic,
    Lazy<LevelTimeProvider> levelTime)
{
    public const string ChallengesMode = "Challenges";
    public const string BossMode = "Boss";
    public const string SortMode = "Sort";

    /// <summary>The current mode's counter, which runs ahead of the loaded level after a win.</summary>
    public int Level => levels.CurrentLevelNumber;

    /// <summary>0 until the save has been applied.</summary>
    public int LoadedLevel => levels.CurrentLevel?.LevelNumber ?? 0;

    public int BossLevel => bossLevels.CurrentLevel;

    public CurrentChallengeData Challenge => challenges.CurrentChallenge;

    public GameMode Mode => levels.CurrentMode;

    /// <summary>The mode as text, for the events that name it rather than carry it.</summary>
    public string ModeName => Mode.ToString();

    /// <summary>Calls the block modes "Sort" as well.</summary>
    public string CoarseMode => !Challenge.IsEmpty ? ChallengesMode : bossMode.IsActive ? BossMode : SortMode;

    /// <summary>The ending of most events that are about neither a level's start nor its end.</summary>
    public Parameters Whereabouts => [("mode", CoarseMode), ("level", LoadedLevel)];

    public float PlayTime => levelTime.Value.Time;

    public float TotalPlayTime { get => statistic.TotalGameTime; set => statistic.TotalGameTime = value; }

    public string GetMode() => challengeStatus.IsChallengeStarted() ? ChallengesMode : bossMode.IsActive ? BossMode : ModeName;

    public void CountPlayTime() => TotalPlayTime += PlayTime;
}
