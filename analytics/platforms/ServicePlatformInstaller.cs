/*
 * Binds a platform, its state and its start command for mobile builds, and ties the command to the
 * consent signals.
 */
namespace _ROOT.Scripts.Game.Zorvat.Analytics;

/// <summary>The module of a platform whose outside service starts after the consent flow.</summary>
public abstract class ServicePlatformInstaller<TPlatform, TState, TStart> : ModuleInstaller
    where TPlatform : class, IAnalyticsPlatform where TState : AnalyticsStateProvider where TStart : InitializeAnalyticsCommand
{
    public override Priority Priority => Priority.High;
    public override PlatformType SupportedPlatformType => PlatformType.Mobile;

    public override void InstallBindings()
    {
        Container.Bind<IAnalyticsPlatform, TPlatform>();
        Container.Bind<TState>();
        // Either consent signal may start the service; once that has succeeded, the command's
        // check of this state stops a repeat.
        Container.BindSignalToCommand<ConsentFlowCompleted>().To<TStart>();
        Container.BindSignalToCommand<ConsentFlowCheckPassed>().To<TStart>();
    }
}
