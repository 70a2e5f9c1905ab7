namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>Opens the result of a challenge, laid out for the ad that can show beside it.</summary>
public sealed class OpenChallengeCompletedWindow(UiBuilder uiBuilder, AdsConditionsChecker conditions) : LockableCommand
{
    public override void Execute()
    {
        if (conditions.MakesRoomForMrec) uiBuilder.CreateWindow<ChallengeCompletedWindow>();
        else uiBuilder.CreateWindow<ChallengeCompletedWindowWithBanner>();
    }
}
