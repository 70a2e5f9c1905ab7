namespace _ROOT.Scripts.Game.Zorvat.Sort;

/// <summary>Turns taps into bottle picks while nothing blocks the input.</summary>
public sealed class SortInput : Component
{
    private bool inputEnabled = true;

    public event Action? Tap;

    [Inject] private IInputProvider InputProvider { get; set; } = null!;
    [Inject] private BottleSelection BottleSelection { get; set; } = null!;
    [Inject] private SignalBus SignalBus { get; set; } = null!;

    public void EnableInput() => inputEnabled = true;

    public void DisableInput() => inputEnabled = false;

    protected override void OnStart()
    {
        InputProvider.OnTap += OnTap;
        Own(() => InputProvider.OnTap -= OnTap);
        // A pour while the level drops in could win it before it has started, and the start would unlock the buttons that the win locked.
        SignalBus.Subscribe<LevelStarting>(this, DisableInput);
        SignalBus.Subscribe<LevelStarted>(this, EnableInput);
        SignalBus.Subscribe<ResumeInput>(this, EnableInput);
        SignalBus.Subscribe<BlockInput>(this, DisableInput);
    }

    private void OnTap(Vector2 position)
    {
        // A press on a button or a window is not meant for the bottle behind it.
        if (!inputEnabled || UiHitTest.Top(position) is not null) return;
        BottleSelection.TryPickBottle(position, Camera.Main);
        Tap?.Invoke();
    }
}
