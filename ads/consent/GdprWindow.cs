namespace _ROOT.Scripts.Game.Zorvat.Ads;

/// <summary>The game's own request for consent; the field takes no input behind it.</summary>
public sealed class GdprWindow : Window
{
    [Inject] private IInputProvider Input { get; set; } = null!;
    [Inject] private SignalBus SignalBus { get; set; } = null!;

    public void Accept()
    {
        SignalBus.Fire<ConsentFlowCompleted>();
        Close();
    }

    protected override void OnStart() => Input.Disable();

    protected override void BeforeClosing() => Input.Enable();
}
