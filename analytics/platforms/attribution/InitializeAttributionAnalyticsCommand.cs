/*
 * Starts the attribution service in a fixed order: settings are checked, the listener is spawned,
 * and user id, purchase connector and consent are set up before service.Start. After a short wait
 * the platform is marked as initialized. With missing settings or an empty developer key it stops
 * at once, and SetInitialized is not called.
 */
namespace _ROOT.Scripts.Game.Zorvat.Analytics;

/// <summary>Starts the attribution service with the player's answer about consent.</summary>
public sealed class InitializeAttributionAnalyticsCommand(
    AttributionAnalyticsStateProvider state,
    ResettableDeviceId deviceId,
    IAttributionPurchaseConnectorController purchaseConnector,
    IAttributionService service,
    IAdConsent consent,
    DiContainer container) : InitializeAnalyticsCommand("AttributionAnalyticsPlatform", state)
{
    private const float SettlingSeconds = 0.1f;

    protected override async Task Start()
    {
        Say("Try prepare.");
        if (AttributionSettings.Load() is not { } settings || !settings.Validate())
        {
            Say("Non-valid settings.");
            return;
        }
        var callbacks = new SceneObject("AttributionObject").As(new AttributionTrackerCallbacks());
        callbacks.Object.Spawn(container: container);
        service.Initialize(settings.AttributionDeveloperKey!, settings.IosAppId, callbacks);
        service.SetDebugMode(false);
        service.SetCustomerUserId(deviceId.Value);
        Log.Guard(purchaseConnector.Init);
        // Has to come before Start, so that the service begins with the player's answer already
        // set.
        PassConsent();
        service.Start();
        await Wait.Seconds(SettlingSeconds);
        SetInitialized("Initialized. Starting SDK.");
    }

    private void PassConsent()
    {
        var (isInRegion, agrees) = (consent.Geography == ConsentGeography.ConsentRegion, consent.HasUserConsent);
        Say(isInRegion ? "User is in GDPR region." : "User is not in GDPR region.");
        // One answer fills both arguments of InRegion; outside the region it is not passed on.
        service.SetConsent(isInRegion ? AttributionConsent.InRegion(agrees, agrees) : AttributionConsent.OutsideRegion);
    }
}
