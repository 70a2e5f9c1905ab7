namespace Corvane.Notifications;

/// <summary>The base of the modules that bring notifications to a platform; the first to install provides them.</summary>
public abstract class NotificationInstaller : ModuleInstaller
{
    public sealed override void InstallBindings()
    {
        Container.DeclareSignals(typeof(SaveNotifications));
        if (!Container.HasBinding<INotificationsProvider>()) BindProvider();
    }

    protected abstract void BindProvider();
}
