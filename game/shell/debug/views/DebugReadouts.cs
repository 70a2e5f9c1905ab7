using Newtonsoft.Json;

namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>Logs the beginning of the order of the sort levels.</summary>
public sealed class SortLevelsOrderConfigDebug : Component
{
    private const int Length = 1000;

    [Inject] private ZorvatConfigs Configs { get; set; } = null!;

    protected override void OnStart() => Log.Info(string.Concat(JsonConvert.SerializeObject(Configs.SortLevelsOrder).Take(Length)));
}

/// <summary>Shows the general settings of the ads.</summary>
public sealed class InterstitialConfigDebug : Component
{
    public required Text Text { get; init; }

    [Inject] private InterstitialConfig Config { get; set; } = null!;

    protected override void OnStart() => Text.Value = JsonConvert.SerializeObject(Config.General);
}

/// <summary>Shows the notifications that were delivered, and those that opened the application.</summary>
public sealed class NotificationsDebug : Component
{
    public required Text DeliveredNotificationsText { get; init; }
    public required Text IntendedNotificationsText { get; init; }

    [Inject] private INotificationsProvider Provider { get; set; } = null!;

    protected override void OnStart()
    {
        DeliveredNotificationsText.Value = Lines(Provider.DeliveredNotifications);
        IntendedNotificationsText.Value = Lines(Provider.IntendedNotifications);
    }

    private static string Lines(IEnumerable<Notification> notifications) =>
        string.Concat(notifications.Select(each => $"Id: {each.Id} Time: {Clock.ToLocal(each.ShowTime)} \n"));
}

/// <summary>Logs the id under which analytics knows this installation.</summary>
public sealed class UserIdDebug : Component
{
    [Inject] private IProductAnalytics Backend { get; set; } = null!;

    protected override void OnStart() => LogId().Forget();

    private async Task LogId() => Log.Info("Backend ID: " + await Backend.GetAppInstanceIdAsync());
}
