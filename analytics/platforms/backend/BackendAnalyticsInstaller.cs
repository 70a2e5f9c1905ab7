/*
 * Hands the base installer this platform's types and reports a module error when the backend's
 * Android configuration cannot be read as a resource; otherwise the error list is empty.
 */
namespace _ROOT.Scripts.Game.Zorvat.Analytics;

/// <summary>The module of the product-analytics platform.</summary>
public sealed class BackendAnalyticsInstaller
    : ServicePlatformInstaller<BackendAnalyticsPlatform, BackendAnalyticsStateProvider, InitializeBackendAnalyticsCommand>
{
    public override string Name => "Corvane.Analytics.Backend";

    protected override IEnumerable<ModuleVerificationResult> FindModuleErrors() => BackendIoWorker.ConfigurationFileExists
        ? []
        : [ModuleVerificationResult.HasError("Backend configuration file is missing. Backend will not work properly")];
}
