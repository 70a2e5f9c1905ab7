namespace _ROOT.Scripts.Game.Zorvat.LevelLimit;

/// <summary>The one-time tip that tells how many moves a boss level or a challenge allows.</summary>
public abstract class LimitedMovesTutorialWindow : Window
{
    private bool isDismissed;

    public required LocalizedText Text { get; init; }

    [Inject] private SignalBus SignalBus { get; set; } = null!;

    public void Init(int moves) => Text.SetParameter($"{moves}");

    /// <summary>The window's fader plays the way out.</summary>
    public void StartAnimation() => Conclude(() => isDismissed = true);

    protected override void OnWindowOpened()
    {
        if (!isDismissed) SignalBus.Fire<BlockInput>();
    }

    protected override void BeforeClosing() => SignalBus.Fire<ResumeInput>();
}
