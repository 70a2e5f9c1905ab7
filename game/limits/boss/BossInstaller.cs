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
    }
}
