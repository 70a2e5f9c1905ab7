/*
 * Adds the purchase connector and a check of the settings to the common bindings of a service
 * platform.
 */
namespace _ROOT.Scripts.Game.Zorvat.Analytics;

/// <summary>The module of the attribution platform.</summary>
public sealed class AttributionAnalyticsInstaller
    : ServicePlatformInstaller<AttributionPlatform, AttributionAnalyticsStateProvider, InitializeAttributionAnalyticsCommand>
{
    public override string Name => "Corvane.Analytics.Attribution";

    public override void InstallBindings()
    {
        Log.Info("[AttributionAnalyticsPlatform] AttributionAnalyticsInstaller start.");
        Container.Bind<IAttributionPurchaseConnectorController, AttributionPurchaseConnectorController>();
        // Binds the platform, its state and the start command; without this call the module would
        // bind only the connector.
        base.InstallBindings();
    }

    /// <summary>
    /// Load()?.Validate() has three outcomes: null when no settings load, false when they are
    /// incomplete, which gives both messages, and true, which gives an empty list.
    /// </summary>
    protected override IEnumerable<ModuleVerificationResult> FindModuleErrors() =>
    [
        ModuleVerificationResult.HasErrors(AttributionSettings.Load()?.Validate() switch
        {
            null => ["Attribution settings is missing. Attribution will not work properly"],
            false =>
            [
                "Attribution configuration parameters is missing. Attribution will not work properly",
                "Attribution developer key is missing",
            ],
            true => [],
        }),
    ];
}
