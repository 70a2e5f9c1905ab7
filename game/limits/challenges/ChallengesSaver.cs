namespace _ROOT.Scripts.Game.Zorvat.Challenges;

/// <summary>Keeps the challenges' progress and answers where the player stands among them.</summary>
public sealed class ChallengesSaver(ChallengesLevelProvider levelProvider) : SaveKeeper<ChallengesSave>
{
    public ChallengeSaveData? CurrentChallengeSave =>
        levelProvider.CurrentChallenge.ChallengeConfig is { } config ? GetChallengeSave(config.ChallengeId) : null;

    private List<ChallengeSaveData> Challenges => Save.Challenges;

    /// <summary>Creates the record if there is none yet.</summary>
    public ChallengeSaveData GetChallengeSave(string challengeId)
    {
        if (Challenges.Find(record => record.Is(challengeId)) is { } known) return known;
        Change(save => save.Challenges.Add(new ChallengeSaveData { ChallengeId = challengeId }));
        return Challenges[^1];
    }

    public void SaveChallenges() => ScheduleSave();

    public ChallengeSaveData? GetLastUnlockedChallenge() => Challenges.FindLast(record => record.IsUnlocked);

    /// <summary>The last unlocked challenge, as long as it has never been completed.</summary>
    public ChallengeSaveData? GetAwaitingChallenge() => GetLastUnlockedChallenge() is { RateStarsCount: < 0 } record ? record : null;

    public int GetLastUnlockedChallengeNumber() => Challenges.FindLastIndex(record => record.IsUnlocked) + 1;

    /// <summary>The record after the last completed one, if there is one.</summary>
    public ChallengeSaveData? GetLastAvailableToPlayChallenge() =>
        Challenges.ElementAtOrDefault(Challenges.FindLastIndex(record => record.CompleteCount > 0) + 1);

    /// <summary>The position of the first challenge never completed, or 0.</summary>
    public int GetLastCompletedChallengeIndex() =>
        Math.Max(0, Challenges.FindIndex(record => record.RateStarsCount == ChallengeSaveData.NeverCompleted));

    /// <summary>The position of the challenge to play next on the way to the selected one.</summary>
    public int GetLastAvailableToPlayBefore(int selectedChallengeIndex)
    {
        var start = Math.Min(selectedChallengeIndex, Challenges.Count - 1);
        var passed = Challenges.FindLastIndex(start, record => record.RateStarsCount > 0 || record.WasSkipped);
        return passed < 0 || Challenges[passed].RateStarsCount > 0 ? passed + 1 : passed;
    }

    public bool IsCompletedChallenge(ChallengeConfig config) =>
        Challenges.Exists(record => record.ChallengeId == config.ChallengeId && record.CompleteCount > 0);

    public string? GetLastNotifiedChallenge() => Save.LastNotifiedChallenge;

    public void SetLastNotifiedChallenge(string challengeId) => Change(save => save.LastNotifiedChallenge = challengeId);
}
