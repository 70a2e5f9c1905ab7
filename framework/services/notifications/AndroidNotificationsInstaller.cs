namespace Corvane.Notifications.Android;

/// <summary>Installs notifications that go through the device's notification center.</summary>
public sealed class AndroidNotificationsInstaller : NotificationInstaller
{
    public override string Name => "Corvane.Notifications.Android";

    protected override void BindProvider() => Container.BindInterfaces<AndroidNotificationsProvider>();
}
