/*
 * Binds what the version check needs, declares its signals and lets CheckGameVersion run the
 * command on its own. The StartApp chain of GameFlowInstaller contains the same command, so it
 * depends on the saver and the provider bound here.
 */
namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>Installs the version check, whose passing starts the ad network.</summary>
public sealed class VersionDataCheckerInstaller : ModuleInstaller
{
    public override string Name => "VersionDataChecker";
    public override Priority Priority => Priority.Highest;

    public override void InstallBindings()
    {
        Log.Info("GameVersionCheckerInstaller InstallBindings");
        Container.DeclareSignals(
            typeof(CheckGameVersion), typeof(GameVersionCheckPassed), typeof(GameVersionCheckFailed), typeof(UserUpdatedVersion));
        Container.BindWithInterfaces<VersionDataSaver>().Eager();
        Container.BindSettings<VersionDataSettings>();
        Container.Bind<IVersionDataProvider, VersionDataProvider>();
        Container.BindSignalToCommand<CheckGameVersion>().To<CheckGameVersionCommand>();
        // A refused version fires GameVersionCheckFailed instead, so this binding does not start
        // the mediation provider for it.
        Container.BindSignalToCommand<GameVersionCheckPassed>().Fire<StartMediationProvider>();
    }
}
