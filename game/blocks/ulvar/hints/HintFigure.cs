namespace _ROOT.Scripts.Game.Zorvat.ShapesGame;

/// <summary>One cube of a hint copy.</summary>
public sealed class HintCube : Component
{
    public required SpriteRenderer Renderer { get; init; }
}

/// <summary>A faint copy of a piece that stands where the piece belongs.</summary>
public sealed class HintFigure : Component
{
    [Inject] private HintAnimation HintAnimation { get; set; } = null!;
    [Inject] private SignalBus SignalBus { get; set; } = null!;

    public required List<HintCube> Cubes { get; init; }
    public bool IsShown { get; private set; }

    public void ShowHint()
    {
        SetShown(true);
        HintAnimation.FadeAnimation(Cubes).TiedTo(this);
    }

    public void HideHint() => SetShown(false);

    protected override void OnStart() => SignalBus.Subscribe<HideHintCubes>(this, HideHint);

    private void SetShown(bool isShown)
    {
        this.KillTweens();
        IsShown = isShown;
        Cubes.ForEach(cube => cube.SetActive(isShown));
    }
}
