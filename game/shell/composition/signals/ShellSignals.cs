/*
 * Holds the list of signal types that ZorvatInstaller passes to DeclareSignals before it installs
 * the chains. The list is written by hand and does not mirror the signal records of this
 * namespace: InitializeHome and LevelCreated, for example, are records without an entry. Adding a
 * record therefore does not declare it here; that takes a typeof entry of its own.
 */
namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>The signals that the main module announces.</summary>
public static class ShellSignals
{
    /// <summary>
    /// Built once, when the class is first used, and exposed as a read-only list. The entries are
    /// types and not signals, so nothing is constructed, and records with required values, such as
    /// RankUpdated or PrepareLevel, need none here. Because typeof is checked by the compiler,
    /// removing or renaming a record without updating its entry breaks the build, while forgetting
    /// to add an entry gives no such error. Each type appears once. An entry names exactly one
    /// type: typeof(ReviveUsed) stands for the base record and does not list the records derived
    /// from it.
    /// </summary>
    public static IReadOnlyList<Type> All { get; } =
    [
        typeof(NoAdsCheck), typeof(InitiatedPurchaseRequest), typeof(PauseGame), typeof(OpenSettingWindow), typeof(ResumeGame),
        typeof(SwitchingToHome), typeof(LevelStarting), typeof(PrepareLevel), typeof(LevelReadyToStart), typeof(LevelStarted),
        typeof(LevelCompleting), typeof(LevelCompleted), typeof(LevelFailing), typeof(LevelFailed), typeof(LevelEnded),
        typeof(LevelRestarting), typeof(ModeWasChanged), typeof(OpenSettings), typeof(SaveCurrentLevel), typeof(SaveWasApplied),
        typeof(SkipLevel), typeof(TutorialLevelCompleting), typeof(ReviveOffered), typeof(Revive), typeof(GameStatusChanged),
        typeof(LevelProgressChanged), typeof(DisableButtons), typeof(BlockInput), typeof(ResumeInput), typeof(GameSceneLoaded),
        typeof(SwitchToPallox), typeof(SwitchToRemsy), typeof(SwitchToUlvar), typeof(SwitchToSort), typeof(SwitchToJigsawGallery),
        typeof(SwitchToThemes), typeof(ThemesOpened), typeof(FPSCounterSignal), typeof(MoveToLevel), typeof(LevelRestarted),
        typeof(HomeOpened), typeof(FadeInFromHome), typeof(LevelCompletedWindowOpened), typeof(TryAnotherModeWindowOpenned),
        typeof(ScoreUpdated), typeof(RankUpdated), typeof(PrepareGift), typeof(LevelCompletedWindowOpening),
        typeof(LevelCompletedWindowClosing), typeof(ClaimGift), typeof(GiveGiftAnimationStart), typeof(GiftBoxWindowOpening),
        typeof(NotificationDelivered), typeof(NotificationIntended),
        typeof(GiftBoxReminderWindowOpening), typeof(SessionCountIncremented), typeof(GiftBoxWindowClosing), typeof(DebugMoveToLevel),
        typeof(EnableButtons), typeof(GiftBoxStatusUpdated), typeof(PrepareGiftBox), typeof(ClaimGiftBox),
        typeof(OpenJigsawGalleryGiftBoxWindow), typeof(CloseJigsawGalleryGiftBoxWindow), typeof(GiftBoxWindowAnimationSequenceFinished),
        typeof(StageProgressGoalReached), typeof(ShowCheckConnectionWindow), typeof(CheckConnection), typeof(ShowWaitTimeWindow),
        typeof(HideWaitTimeWindow), typeof(LevelCompletingDebug), typeof(LevelCompletingAnalyticsSend), typeof(OfferRevive),
        typeof(ReviveUsed), typeof(TextCopied), typeof(AdditionalBottleUsed), typeof(AdditionalBottlesUpdated),
        typeof(RateUsWindowOpened), typeof(RateUsWindowClosed), typeof(RateUsWindowLowRatingPressed),
        typeof(RateUsWindowHighRatingPressed), typeof(RateUsFeedbackCancelled), typeof(RateUsFeedbackSubmitted),
        typeof(RateUsThankYouEnded), typeof(HideMainScreenButtons), typeof(ShowMainScreenButtons), typeof(CheckPrivateDnsInPlayer),
        typeof(ConnectionErrorWindowOpen), typeof(AdsErrorWindowOpen), typeof(DnsErrorWindowOpen), typeof(NoAdsOfferOpened),
        typeof(ShowNoAdsOffer), typeof(TryShowNoAdsOffer), typeof(NoAdsOfferClosed), typeof(RemoveAdsButtonPressed),
        typeof(ProductPurchased), typeof(ProductPurchaseFailed), typeof(HomeInitialized), typeof(CreateCoinsAnimationWindow),
        typeof(CurrencyCollected), typeof(InternetAvailabilityChanged),
        typeof(AddedFreeColorHints), typeof(NotificationsCleared), typeof(InterstitialAdOnCooldown),
        typeof(AdditionalCoinsOfferAccepted), typeof(HardLevelTitleAnimationFinished), typeof(CloseAppOpenAdProposalWindow),
        typeof(CloseIdleAdWindow), typeof(LevelTitleShown),
    ];
}
