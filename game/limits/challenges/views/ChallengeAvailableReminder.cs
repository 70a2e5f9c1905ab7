namespace _ROOT.Scripts.Game.Zorvat.Challenges;

/// <summary>The badge that shows while the last unlocked challenge has never been completed.</summary>
public sealed class ChallengeAvailableReminder : Reminder
{
    [Inject] private ChallengesSaver Saver { get; set; } = null!;

    protected override bool NeedToRemind() => Saver.GetAwaitingChallenge() is not null;

    protected override void OnWake() => On<ChallengeUnlocked>(UpdateState);
}
