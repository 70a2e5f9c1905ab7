namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>Stands before a version that is too old, and leads only to the store.</summary>
public sealed class UpdateAvailableWindow : Window
{
    [Inject] private IStoreOpener Store { get; set; } = null!;

    public void OpenStore() => Store.OpenStore();
}
