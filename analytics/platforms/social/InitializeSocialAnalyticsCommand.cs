/*
 * Begins the service's start and returns a finished task; the rest happens in OnCompleted when the
 * service calls back. Without a valid app id nothing is started. If the service already runs and
 * knows its user, only the id is announced.
 */
namespace _ROOT.Scripts.Game.Zorvat.Analytics;

/// <summary>Starts the social network's service, without waiting for it.</summary>
public sealed class InitializeSocialAnalyticsCommand(SocialAnalyticsStateProvider state, SignalBus signalBus, ISocialEvents service)
    : InitializeAnalyticsCommand("SocialAnalyticsPlatform", state)
{
    protected override Task Start()
    {
        if (SocialSettings.ValidAppId is not { } appId)
        {
            Say("Non-valid app id.");
        }
        else if (service is { IsInitialized: true, UserId: { } userId })
        {
            Say("Initialized.");
            signalBus.Fire(new SocialIdReceived(userId));
        }
        else
        {
            // Also reached when the service is initialized but has no user id.
            service.Initialize(appId, OnCompleted);
        }
        return Task.CompletedTask;
    }

    private void OnCompleted()
    {
        if (service.IsInitialized)
        {
            service.ActivateApp();
            // The id, if there is one, is announced before the start itself.
            if (service.UserId is { } userId) signalBus.Fire(new SocialIdReceived(userId));
            signalBus.Fire<SocialInitialized>();
            SetInitialized();
        }
        // Runs after a failed start too.
        service.SetAutoLogAppEvents(false);
        Log.Info("<color=blue>[Social Analytics] AutoLogAppEventsEnabled set to False </color>");
    }
}
