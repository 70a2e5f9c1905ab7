/*
 * Marks the save record of the last listed challenge with a target at or below the current level
 * number as unlocked, saves, then fires ChallengeUnlocked; a record that is already unlocked ends
 * it early, with no second signal.
 */
namespace _ROOT.Scripts.Game.Zorvat.Challenges;

/// <summary>Unlocks the last challenge whose target the completed level has reached.</summary>
public sealed class TrySaveLastUnlockedChallengeCommand(
    ILevelProvider levelProvider, ChallengesSaver saver, ChallengesConfigs configs, SignalBus signalBus) : LockableCommand
{
    public override void Execute()
    {
        var completed = levelProvider.CurrentLevelNumber;
        // With targets listed as 5, 10 and 20, level 12 picks the challenge at 10.
        if (configs.ChallengesLevels.Levels.FindLast(level => level.OpenRule.TargetLevel <= completed) is not { } challenge) return;
        var record = saver.GetChallengeSave(challenge.ChallengeId);
        if (record.IsUnlocked) return;
        record.IsUnlocked = true;
        saver.SaveChallenges();
        signalBus.Fire(new ChallengeUnlocked(configs.GetChallengeLevelsOrderIndexById(challenge.ChallengeId), challenge, completed));
    }
}
