namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>Opens the failed window, with its revive offer, for the kind of level being played.</summary>
public sealed class CreateLevelFailedWindowCommand(
    UiBuilder uiBuilder, IBossMode bossMode, ChallengesLevelProvider challenges, AdsConditionsChecker conditions) : LockableCommand
{
    public override void Execute()
    {
        var withMrec = conditions.MakesRoomForMrec;
        if (bossMode.IsActive) uiBuilder.OpenOnce<BossLevelFailedWindow, BossLevelFailedWindowWithBanner>(withMrec);
        else if (challenges.CurrentChallenge.IsEmpty) uiBuilder.OpenOnce<LevelFailedWindow, LevelFailedWindowWithBanner>(withMrec);
        else uiBuilder.OpenOnce<ChallengeFailedWindow, ChallengeFailedWindowWithBanner>(withMrec);
    }
}
