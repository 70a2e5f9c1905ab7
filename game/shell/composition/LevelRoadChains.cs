/*
 * Binds the signals of a level's life to chains of commands, in which Fire passes control on by
 * sending another signal. LevelStarting leads to LevelStarted; a win runs from LevelCompleting,
 * with the result window beside it, to LevelCompleted, which cleans up and fires LevelStarting
 * again, closing the loop. Losses, restarts and jumps join the same loop at different points. Each
 * signal is bound once here, so a step is added by editing its one chain, and its place in the
 * chain matters.
 */
namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>The road of a level in every mode: its start, and each way in which it can end.</summary>
public sealed class LevelRoadChains : Installer
{
    public override void InstallBindings()
    {
        BindStart();
        BindWin();
        BindResult();
        BindLoss();
        BindShortcuts();
    }

    private void BindStart()
    {
        // LevelStarted is fired only after a frame has passed and the check for a left level has
        // run.
        Container.BindSignalToCommand<LevelStarting>().To<PrepareCurrentLevelCommand>().To<WaitFrameCommand>().To<CheckIfLevelLeftCommand>()
            .Fire<LevelStarted>();
        Container.BindSignalToCommand<PrepareLevel>().To<LoadLevelCommand>();
        // Switches saves on again, the counterpart of SwitchOffSaves in the MoveToLevel chain.
        Container.BindSignalToCommand<LevelCreated>().To<FindLevelCommand>().Fire<SwitchOnSaves>();
        Container.BindSignalToCommand<LevelStarted>()
            .To<LevelStartedStatus>()
            .To<CreateGameWindow>()
            .To<FadeOutCommand>()
            .To<CheckIfLevelLeftCommand>()
            .To<HideMRecCommand>()
            .To<ShowBannerCommand>()
            .Fire<TryStartTutorials>()
            .Fire<TryShowNoAdsOffer>()
            .Fire<CheckConnection>();
    }

    private void BindWin()
    {
        // The reward must come before the move to the next level, because it looks at the current
        // level number. After winning level 5 it checks 5; once the move has made 6 current,
        // AnimateCoinsCommand checks 6 - 1 = 5. This chain does not fire LevelCompleted: that
        // waits until the result or gift box window closes.
        Container.BindSignalToCommand<LevelCompleting>()
            .To<CheckIfGameEndedCommand>()
            .To<LevelCompletingStatus>()
            .To<AddLevelRewardCommand>()
            .Fire<LevelCompletingAnalyticsSend>()
            .To<HoldSavesUntilLevelMovedCommand>()
            .To<WaitAfterLevelCompletingCommand>()
            .To<MoveToNextLevelCommand>()
            .Fire<LevelEnded>()
            .To<CheckIfLevelLeftCommand>()
            .To<LevelCompletedStatus>();

        // A tutorial win pays no reward and has no result window in its chain, so it fires
        // LevelCompleted itself.
        Container.BindSignalToCommand<TutorialLevelCompleting>()
            .To<CheckIfGameEndedCommand>()
            .To<LevelCompletingStatus>()
            .To<WaitAfterLevelCompletingCommand>()
            .To<MoveToNextLevelCommand>()
            .Fire<LevelEnded>()
            .To<CheckIfLevelLeftCommand>()
            .To<LevelCompletedStatus>()
            .Fire<LevelCompleted>();
    }

    /// <summary>The mode asks for the result after its own end animation, so these run beside the win.</summary>
    private void BindResult()
    {
        // The check for a left level is repeated after the wait and after the rating step, since
        // either can take time. The last step opens one of two windows, and each has its own
        // closing chain below.
        Container.BindSignalToCommand<LevelCompletedWindowOpening>()
            .To<WaitBeforeLevelCompletedCommand>()
            .To<CheckIfLevelLeftCommand>()
            .To<TryShowRateUsWindowCommand>()
            .To<CheckIfLevelLeftCommand>()
            .To<CloseGameWindow>()
            .To<OpenLevelCompletedOrGiftBoxWindowCommand>();

        Container.BindSignalToCommand<LevelCompletedWindowClosing>()
            .To<HideMRecCommand>()
            .To<ShowBannerCommand>()
            .To<TryShowChallengeUnlockedWindowCommand>()
            .Fire<ResumeInput>()
            .Fire<LevelCompleted>();

        // Same ending as the level-completed window, but without the steps that swap the MRec ad
        // for the banner.
        Container.BindSignalToCommand<GiftBoxWindowClosing>()
            .To<TryShowChallengeUnlockedWindowCommand>()
            .Fire<ResumeInput>()
            .Fire<LevelCompleted>();

        // The old level is cleaned up before the next one starts. The coins come last, after
        // LevelStarting is fired, so their flight belongs to the next level's start and not to the
        // closed window.
        Container.BindSignalToCommand<LevelCompleted>()
            .To<ShowLevelCompletedAdCommand>()
            .To<TryShowBossLevelWindow>()
            .To<TryVisitGalleryCommand>()
            .To<CheckIfLevelLeftCommand>()
            .To<CleanUpLevelCommand>()
            .Fire<LevelStarting>()
            .To<AnimateCoinsCommand>();
    }

    private void BindLoss()
    {
        Container.BindSignalToCommand<OfferRevive>()
            .To<LevelReviveStatus>()
            .To<CreateLevelFailedWindowCommand>()
            .To<ShowMrecCommand>();

        Container.BindSignalToCommand<LevelFailed>().Fire<LevelStarting>();

        // Restarts the same level in place: it sets the started status and resumes input itself,
        // without firing LevelEnded or LevelStarting. The revive step has to stand before the
        // restart, which would otherwise discard the board it is offered for.
        Container.BindSignalToCommand<LevelFailing>()
            .To<CheckIfGameEndedCommand>()
            .To<LevelFailingStatus>()
            .To<WaitBeforeLevelFailedCommand>()
            .To<CheckIfLevelLeftCommand>()
            .To<TryOfferEndlessReviveCommand>()
            .To<RestartCurrentLevelCommand>()
            .To<LevelStartedStatus>()
            .Fire<ResumeInput>();

        // The two answers to the revive offer of an endless board.
        Container.BindSignalToCommand<Revive>()
            .To<LevelStartedStatus>()
            .To<CreateGameWindow>()
            .To<ShowBannerCommand>();

        // Despite its name, this signal runs the final failure: it fires LevelEnded, sets the
        // failed status and moves on to the next level before the failure window is created.
        Container.BindSignalToCommand<ReviveOffered>()
            .To<CheckIfGameEndedCommand>()
            .Fire<LevelEnded>()
            .To<LevelFailedStatus>()
            .To<WaitBeforeLevelFailedCommand>()
            .To<MoveToNextLevelCommand>()
            .To<CheckIfLevelLeftCommand>()
            .To<WindowCreationWrapper<LevelFailedWindowWithBanner>>()
            .To<DelayCommand>();
    }

    private void BindShortcuts()
    {
        // Unlike the restart after a loss, this one counts as an end of the level: LevelEnded is
        // fired a frame before the restart.
        Container.BindSignalToCommand<LevelRestarting>()
            .To<UpdateRestartCounterComand>()
            .To<ShowRestartAdCommand>()
            .Fire<LevelEnded>()
            .To<WaitFrameCommand>()
            .To<CheckIfLevelLeftCommand>()
            .To<RestartCurrentLevelCommand>();

        WinAtOnce(Container.BindSignalToCommand<SkipLevel>().To<CheckIfGameEndedCommand>());
        WinAtOnce(Container.BindSignalToCommand<LevelCompletingDebug>().To<CheckIfGameEndedCommand>().To<CloseGameWindow>());

        // Saves are switched off before the sort model is reset, and come back on when
        // LevelCreated is handled.
        Container.BindSignalToCommand<MoveToLevel>()
            .To<CloseGameWindow>()
            .Fire<SwitchOffSaves>()
            .To<WaitFrameCommand>()
            .Fire<ResetSortLevelModel>()
            .Fire<LevelStarting>();
    }

    /// <summary>
    /// Asks for the result window itself, because no end animation of the mode will do so here. The
    /// input blocked here is resumed by the closing chain of whichever window opens.
    /// </summary>
    private static void WinAtOnce<T>(BindSignalCommandToBinder<T> chain) => chain
        .Fire<LevelCompleting>()
        .Fire<DisableButtons>()
        .Fire<BlockInput>()
        .Fire<HideHintCubes>()
        .Fire<LevelCompletedWindowOpening>();
}
