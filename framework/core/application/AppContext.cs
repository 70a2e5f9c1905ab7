/*
 * Fills the container in a fixed order: the signal bus and type catalog first, then the searcher,
 * and last the bindings of the modules it found. One list of active modules, in priority order,
 * passes from FindModules through VerifyModules to InstallModules.
 */
namespace Corvane.Core;

/// <summary>Composes the application: finds, verifies and installs its modules into the loader scene's container.</summary>
/// <param name="moduleTypes">The application's module installers; those of equal priority install in this order.</param>
public sealed class AppContext(IReadOnlyList<Type> moduleTypes) : SceneInstaller
{
    public override void InstallBindings()
    {
        Container.Bind<SignalBus>();
        Container.BindInstance(TypeCatalog.Of(moduleTypes.Select(type => type.Assembly)));
        var modules = FindModules();
        VerifyModules(modules);
        InstallModules(modules);
    }

    private static void VerifyModules(List<IModuleInstaller> modules)
    {
        var verifier = new ModulesVerifier();
        verifier.Verify(modules);
        verifier.PrintMessages(LogFormat.Engine);
    }

    private List<IModuleInstaller> FindModules()
    {
        var options = Runtime.Current.Options;
        // The options reduce to one build type and one platform; whatever is not the editor counts
        // as Android.
        var searcher = new ModuleSearcher(
            moduleTypes,
            options.IsDebugBuild ? BuildType.Debug : BuildType.Release,
            options.IsEditor ? PlatformType.Editor : PlatformType.Android);
        Container.BindInstance(searcher);
        var modules = searcher.FindActiveModules();
        Log.Info($"<color=green>Active modules ordered by priority: {modules.AsString(module => module.Name)}</color>");
        return modules;
    }

    private void InstallModules(List<IModuleInstaller> modules)
    {
        // Bound before the loop, so installers can already resolve it, and it also lists modules
        // whose install then fails.
        Container.BindInstance(new ContextInstallersHolder(modules));
        foreach (var module in modules)
        {
            // The try sits inside the loop: a module that throws or has no installer is logged,
            // and the following ones still install.
            try
            {
                Container.Install(module.ContextInstaller
                    ?? throw new InvalidOperationException($"Context installer in {module.Name} is null, not installing"));
            }
            catch (Exception error)
            {
                Log.Error($"Error installing {module.Name} module. Exception details:\r\n{error}");
            }
        }
    }
}
