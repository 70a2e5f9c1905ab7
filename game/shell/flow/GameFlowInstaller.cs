/*
 * Binds the services of start-up, declares its signals and ties three signals to chains of
 * commands. The StartApp chain leads from finding the splash to reporting how long the opening
 * took; the other two cover the screen and switch to an endless board.
 */
namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>Start-up, from the splash to the player's sort level.</summary>
public sealed class GameFlowInstaller : ModuleInstaller
{
    public override string Name => "Game.Flow";

    public override void InstallBindings()
    {
        Container.Bind<ISplash, Splash>();
        // Both interfaces are needed: Initialize starts the measurement, and StopAppOpeningTimer
        // ends it through IAppOpeningTimer.
        Container.BindWithInterfaces<AppOpeningTimer>();
        Container.BindWithInterfaces<CustomCrashReporterController>();
        Container.DeclareSignals(
            typeof(InitializeHome), typeof(PerformWarmUp), typeof(WarmUpPerformed), typeof(AppOpeningDone), typeof(InitializeIapStore));

        // The order matters. InitSplashCommand has to precede RemoveSplashCommand, which uses the
        // view it finds, and a version refused by CheckGameVersionCommand keeps the steps after it
        // from running, so the store, the sort scene and the home are not set up.
        Container.BindSignalToCommand<StartApp>()
            .To<InitSplashCommand>()
            .To<InitConfigsFetchingCommand>()
            .To<StartProcessingSavesCommand>()
            .To<StartModulesCommand>()
            .To<ApplyFetchedConfigsCommand>()
            .To<WaitAndApplySaveCommand>()
            .To<TryUnblockSavesCommand>()
            .To<CheckGameVersionCommand>()
            .To<TryShowGdprCommand>()
            .Fire<InitializeIapStore>()
            .To<WaitFrameCommand>()
            .To<SwitchToSortCommand>()
            .Fire<InitializeHome>()
            .To<RemoveSplashCommand>()
            .To<StopAppOpeningTimer>();

        // The endless boards start themselves from their scenes.
        Container.BindSignalToCommand<SwitchToRemsy>().To<EnteringModeStatus>().To<FadeInCommand>().To<SwitchToRemsyCommand>();
        Container.BindSignalToCommand<SwitchToPallox>().To<EnteringModeStatus>().To<FadeInCommand>().To<SwitchToPalloxCommand>();
    }
}
