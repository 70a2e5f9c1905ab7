namespace _ROOT.Scripts.Game.Zorvat.LevelLimit;

/// <summary>The one-time tip that tells how many moves a boss level or a challenge allows, and leads on to the tip about colours.</summary>
public abstract class LimitedMovesTutorialWindow : Window
{
    private bool started;
    private bool isChallenge;
    private bool isBoss;

    public required LocalizedText Text { get; init; }

    [Inject] protected SignalBus SignalBus { get; private set; } = null!;
    [Inject] private UiBuilder UiBuilder { get; set; } = null!;

    public void Init(int moves, bool isChallenge, bool isBoss)
    {
        (this.isChallenge, this.isBoss) = (isChallenge, isBoss);
        Text.SetParameter($"{moves}");
        if (isBoss) Text.SetKey("boss_limited_moves_tutorial_text");
        else if (isChallenge) Text.SetKey("challenge_limited_moves_tutorial_text");
        else Text.Clear();
    }

    /// <summary>The window's fader plays the way out.</summary>
    public void StartAnimation() => Conclude(() => started = true);

    protected override void OnWindowOpened()
    {
        if (!started) SignalBus.Fire<BlockInput>();
    }

    protected override void BeforeClosing()
    {
        SignalBus.Fire<ResumeInput>();
        UiBuilder.CreateWindow<AnyColorTutorialWindow>().Init(isChallenge, isBoss);
    }
}
