namespace _ROOT.Scripts.Game.Zorvat.Challenges;

/// <summary>Finds the newest unlocked challenge that was never completed, provided that it can be started from here.</summary>
public sealed class AwaitingChallenge(ChallengesSaver saver, ChallengesConfigs configs, ILevelProvider levelProvider)
{
    // A level of any mode marks a challenge as unlocked, but only the sort level opens it, and only the sort scene can build it.
    public ChallengeSaveData? FindPlayable() =>
        levelProvider.CurrentMode == GameMode.Sort
        && saver.GetAwaitingChallenge() is { } record
        && configs.GetChallengeConfigById(record.ChallengeId)?.OpenRule.TargetLevel < levelProvider.CurrentLevelNumber
            ? record
            : null;
}
