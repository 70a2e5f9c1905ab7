namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>Stands before a version that is too old, and leads only to the store.</summary>
public sealed class UpdateAvailableWindow : Window
{
    public string StoreUrl => LinkSettings.Shipped.StoreUrl;

    [Inject] private IUrlOpener UrlOpener { get; set; } = null!;

    public void OpenStore() => UrlOpener.Open(StoreUrl);
}
