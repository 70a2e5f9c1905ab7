/*
 * Picks the window for a won level by testing cases in a fixed order: an active boss mode, a
 * running challenge, a due gift box, then the plain result. The first case that applies returns,
 * so a boss level never reaches the gift box test. The boss and plain cases go through Open, which
 * passes one flag both to the choice of window variant and to the showing of the MREC, so the two
 * stay in step.
 */
namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>Opens the result that a won level is due: the boss's, the gift boxes or the plain one.</summary>
public sealed class OpenLevelCompletedOrGiftBoxWindowCommand(
    IBossMode bossMode,
    ChallengesLevelProvider challenges,
    GiftBoxResult giftBoxResult,
    InterstitialConfig interstitialConfig,
    AdsConditionsChecker adsConditions,
    ShowMrecCommand showMrec,
    UiBuilder uiBuilder) : LockableCommand
{
    public override void Execute()
    {
        if (bossMode.IsActive)
        {
            Open<BossLevelCompletedWindow, BossLevelCompletedWindowWithBanner>(adsConditions.MakesRoomForMrec);
            return;
        }

        // A challenge's own chain opens its window.
        if (!challenges.CurrentChallenge.IsEmpty) return;
        // An open gift box window short-circuits this test, so TryShow is not called a second time
        // and control falls through to the plain result.
        if (uiBuilder.Find<GiftBoxWindow>() is null && giftBoxResult.TryShow())
        {
            if (adsConditions.CanShowMrec && interstitialConfig.General.ShowMrecOnGiftBoxWindow) showMrec.Execute();
            uiBuilder.Find<LevelCompletedWindow>()?.Close();
            return;
        }

        Open<LevelCompletedWindow, LevelCompletedWindowWithBanner>(adsConditions.MakesRoomForMrec);
    }

    private void Open<TWindow, TWithBanner>(bool withMrec) where TWindow : Window where TWithBanner : TWindow
    {
        uiBuilder.OpenOnce<TWindow, TWithBanner>(withMrec);
        if (withMrec) showMrec.Execute();
    }
}
