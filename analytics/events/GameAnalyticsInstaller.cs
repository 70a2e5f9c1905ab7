/*
 * Binds the analytics routers together with the helpers and the saved marker that they use.
 * PlayFacts and LevelEnds are bound under their own types, because the routers take those classes
 * as constructor parameters. A new router has to be added here in the same way to be part of the
 * module.
 */
namespace _ROOT.Scripts.Game.Zorvat.Analytics;

/// <summary>The game's events. It starts early, so that its routers read a level before the game's services clear it away.</summary>
public sealed class GameAnalyticsInstaller : ModuleInstaller
{
    public override string Name => "Game.Analytics";
    public override Priority Priority => Priority.High;

    public override void InstallBindings()
    {
        Container.Bind<PlayFacts>();
        Container.Bind<LevelEnds>();
        Container.BindInterfaces<GameAnalyticsEventRouter>();
        Container.BindInterfaces<MonetizationEventsRouter>();
        Container.BindInterfaces<ApplicationEventsRouter>();
        Container.BindInterfaces<TutorialsEventRouter>();
        // Bound as itself as well as by its interfaces, because GameAnalyticsEventRouter takes the
        // EventSaver class in its constructor.
        Container.BindWithInterfaces<EventSaver>();
        Container.BindInterfaces<PerformanceEventsRouter>();
        Container.BindInterfaces<BossAnalyticsEventRouter>();
        Container.BindInterfaces<ProposalsLaddersAnalytics>();
        Container.BindInterfaces<ChallengesAnalyticsEventRouter>();
        Container.BindInterfaces<NotificationsAnalyticsEventRouter>();
        Container.BindInterfaces<ShopAnalyticsEventRouter>();
        Container.BindInterfaces<AttributionConnector>();
        Container.BindInterfaces<RouletteAnalytics>();
        Container.DeclareSignals(typeof(FPSAnalyzed));
    }
}
