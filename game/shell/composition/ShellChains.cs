/*
 * Ties signals to the commands that run when they are fired, as chains whose steps follow the
 * written order. One chain can set off another: InitializeHome fires SwitchToSort, whose own chain
 * switches the mode, waits a frame and fires LevelStarting. The home, themes and gallery chains do
 * not fire LevelStarting themselves. The remaining chains deal with windows, warnings and an ad on
 * resume. ZorvatInstaller installs this class after it has declared ShellSignals.All.
 */
namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>The chains around the levels: what follows start-up, the switches between screens, and windows on request.</summary>
public sealed class ShellChains : Installer
{
    public override void InstallBindings()
    {
        BindHomeInitialization();
        BindSwitches();
        BindWindows();
        BindWarnings();
    }

    private void BindHomeInitialization()
    {
        // HomeInitialized reports that the start-up steps have run, so a new step belongs above
        // it.
        Container.BindSignalToCommand<InitializeHome>()
            .Fire<SwitchToSort>()
            .To<ShowAppStartAdCommand>()
            .To<PrepareShopCommand>()
            .To<CheckIfAppOpenedFromNotificationCommand>()
            .To<SetUpLocalNotificationsCommand>()
            .Fire<SaveNotifications>()
            .To<SendNotificationsAnalyticsEvents>()
            .Fire<HomeInitialized>();

        // A change of language repeats only the notification set-up, without SaveNotifications,
        // the analytics step or a second HomeInitialized.
        Container.BindSignalToCommand<LocalizationSwitched>().To<SetUpLocalNotificationsCommand>();
    }

    private void BindSwitches()
    {
        // The frame's wait lets the level provider, which hears the same signals, change the mode first.
        Container.BindSignalToCommand<SwitchToSort>()
            .To<EnteringModeStatus>()
            .To<SwitchToSortCommand>()
            .To<WaitFrameCommand>()
            .Fire<LevelStarting>();
        Container.BindSignalToCommand<SwitchToUlvar>()
            .To<EnteringModeStatus>()
            .To<SwitchToUlvarCommand>()
            .To<WaitFrameCommand>()
            .Fire<LevelStarting>();
        Container.BindSignalToCommand<SwitchToJigsawGallery>().To<SwitchToJigsawGalleryCommand>();
        Container.BindSignalToCommand<SwitchToThemes>().To<SwitchToThemesCommand>().Fire<ThemesOpened>();
        // The window comes last, so HomeWindow is not created until SwitchToHomeCommand and
        // HideMRecCommand have had their turn.
        Container.BindSignalToCommand<SwitchingToHome>()
            .To<AtHomeScreenStatus>()
            .To<ShowHomeAdCommand>()
            .To<SwitchToHomeCommand>()
            .To<HideMRecCommand>()
            .To<WindowCreationWrapper<HomeWindow>>();
    }

    private void BindWindows()
    {
        Container.BindSignalToCommand<OpenSettings>().To<WindowCreationWrapper<SettingsWindow>>();
        Container.BindSignalToCommand<TextCopied>().To<WindowCreationWrapper<CopiedTextWindow>>();

        // Easily confused with OpenSettings above: this signal opens the pause window of a level,
        // that one the settings window of the home screen.
        Container.BindSignalToCommand<OpenSettingWindow>().To<OpenPauseWindowCommand>().To<TryShowOpenFirstChallengeTutorialCommand>();

        Container.BindSignalToCommand<ResumeGame>().To<ShowSettingsAdCommand>();

        Container.BindSignalToCommand<OpenJigsawGalleryGiftBoxWindow>().To<OpenJigsawGalleryGiftBoxWindowCommand>();
        Container.BindSignalToCommand<CreateCoinsAnimationWindow>().To<CreateCoinsAnimationWindowCommand>();
        Container.BindSignalToCommand<NotEnoughCoins>().To<OpenGetMoreCoinsWindowCommand>();
    }

    private void BindWarnings()
    {
        Container.BindSignalToCommand<ShowWaitTimeWindow>().To<WindowCreationWrapper<WaitTimeWindow>>();
        Container.BindSignalToCommand<HideWaitTimeWindow>().To<HideWaitTimeWindowCommand>();
        Container.BindSignalToCommand<PlayerHasPrivateDnsFromList>().To<TryShowPrivateDnsWarningWindowCommand>();
        Container.BindSignalToCommand<CaughtListenedMediationAdsErrorMessage>().To<TryShowAdsErrorMessageWarningWindowCommand>();
        Container.BindSignalToCommand<CaughtListenedMediationAdsErrorCode>().To<TryShowAdsErrorCodeWarningWindowCommand>();
        // Input is blocked before the window is created. Nothing in this chain fires ResumeInput,
        // so the block outlasts it.
        Container.BindSignalToCommand<ShowCheckConnectionWindow>()
            .Fire<ConnectionErrorWindowOpen>()
            .Fire<BlockInput>()
            .To<WindowCreationWrapper<CheckConnectionWindow>>();
        Container.BindSignalToCommand<GameVersionCheckFailed>()
            .Fire<BlockInput>()
            .To<GlobalWindowCreationWrapper<UpdateAvailableWindow>>()
            .To<HideSplashElementsCommand>();
    }
}
