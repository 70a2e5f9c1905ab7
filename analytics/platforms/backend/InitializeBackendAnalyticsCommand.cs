/*
 * Sets the user id and the debug-build property before logging the app-open event, so that both
 * are in place when it is sent, then marks the platform as initialized; nothing is awaited, so the
 * returned task is already complete.
 */
namespace _ROOT.Scripts.Game.Zorvat.Analytics;

/// <summary>Introduces the player to product analytics.</summary>
public sealed class InitializeBackendAnalyticsCommand(
    ResettableDeviceId deviceId, BackendAnalyticsStateProvider state, IProductAnalytics service)
    : InitializeAnalyticsCommand("BackendAnalyticsPlatform", state)
{
    protected override Task Start()
    {
        service.SetUserId(deviceId.Value);
        service.SetUserProperty("build_is_debug", Runtime.Current.Options.IsDebugBuild.ToString());
        service.LogEvent(IProductAnalytics.AppOpenEvent);
        SetInitialized();
        return Task.CompletedTask;
    }
}
