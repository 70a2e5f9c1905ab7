namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>Moves its object into the screen's placeholder; the window that carried it has to destroy it.</summary>
public sealed class TransportableButton : Component
{
    [Inject] private IProvider<ReplaceableButtonPlaceholder> Placeholder { get; set; } = null!;

    protected override void OnWake() => Placeholder.Instance!.SetupButton(this);
}
