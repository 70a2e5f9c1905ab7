/*
 * Registers the boss services and ties each boss signal to the chain of commands that answers it.
 * SwitchToBoss builds the level and its windows. Failing and completing only change the status or
 * pay, and leave boss mode on. Completed, failed and closed each set a final status, fire
 * BossLevelEnded, and then clean up and fire LevelStarting.
 */
namespace _ROOT.Scripts.Game.Zorvat.Boss;

/// <summary>Boss levels: offered between sort levels, played in their place, and paid with coins and boosters.</summary>
public sealed class BossInstaller : ModuleInstaller
{
    public override string Name => "Game.Zorvat.Boss";
    public override Priority Priority => Priority.Low;

    public override void InstallBindings()
    {
        Container.DeclareSignals(
            typeof(SwitchToBoss), typeof(SkipBoss), typeof(BossReviveUsed), typeof(BossLevelCompleting), typeof(BossLevelCompleted),
            typeof(BossLevelClosed), typeof(BossLevelFailing), typeof(BossLevelFailed), typeof(BossLevelEnded));

        Container.BindWithInterfaces<BossLevelProvider>().Eager();
        Container.Bind<IBossGameStatusProvider, BossGameStatusProvider>();
        Container.Bind<IBossLevelRewardProvider, BossLevelRewardProvider>();
        Container.BindWithInterfaces<BossLevelLoadingService>();
        Container.BindWithInterfaces<BossMode>();
        Container.BindWithInterfaces<BossLimitedMoves>();
        Container.BindWithInterfaces<BossLimitedMovesSystem>();
        Container.BindWithInterfaces<BossTutorialProvider>();

        BindPlay();
        BindEnds();
    }

    private void BindPlay()
    {
        // StartBossLevel turns boss mode on and moves the boss number, which the moves limit is
        // computed from. PrepareBossLevelRewardCommand clears the paid flag; without it a second
        // boss won in one session would pay nothing.
        Container.BindSignalToCommand<SwitchToBoss>()
            .Fire<CheckConnection>()
            .To<StartBossLevel>()
            .To<CloseGameWindow>()
            .To<PrepareBossLevelRewardCommand>()
            .To<CreateBossProgressWindow>()
            .To<CreateLimitedMovesView>()
            .To<TryShowTutorialCommand>()
            .To<BossLevelStartedStatus>();
        // No BossLevelEnded here: boss mode is turned on by StartBossLevel, which a declined boss
        // does not reach.
        Container.BindSignalToCommand<SkipBoss>().To<CleanUpLevelCommand>().Fire<LevelStarting>();
        Container.BindSignalToCommand<BossLevelFailing>().To<BossLevelFailingStatus>();
        Container.BindSignalToCommand<BossReviveUsed>().To<BossLevelRevivedStatus>().To<HideMRecCommand>();
    }

    private void BindEnds()
    {
        // Pays at the win; the paid flag makes a repeated signal add nothing.
        Container.BindSignalToCommand<BossLevelCompleting>().To<BossLevelCompletedStatus>().To<GiveBossLevelReward>();
        // The coins are already in the wallet, so this chain reports them and does not pay again.
        Container.BindSignalToCommand<BossLevelCompleted>()
            .To<BossLevelCompletedStatus>().Fire<BossLevelEnded>()
            .To<ReportBossLevelReward>()
            .To<ShowLevelCompletedAdCommand>()
            .To<CleanUpLevelCommand>().Fire<LevelStarting>();
        Container.BindSignalToCommand<BossLevelFailed>()
            .To<BossLevelFailedStatus>().Fire<BossLevelEnded>()
            .To<ShowLevelFailedAdCommand>()
            .To<CleanUpLevelCommand>().Fire<LevelStarting>();
        Container.BindSignalToCommand<BossLevelClosed>()
            .To<BossLevelClosedStatus>().Fire<BossLevelEnded>()
            .To<ShowBossLevelClosedAdCommand>()
            .To<CleanUpLevelCommand>().Fire<LevelStarting>();
        // Shared by the three endings, which fire it ahead of LevelStarting.
        Container.BindSignalToCommand<BossLevelEnded>().To<DismissBossModeCommand>();
    }
}
