/// <summary>Throws showers of paper confetti over a canvas. Its speeds are canvas units for each frame.</summary>
public sealed class ConfettiEffectGUI : Component
{
    public int ConfettiCount { get; set; } = 20;

    /// <summary>The parent of the pieces; its own object unless another is given.</summary>
    public SceneObject CanvasGUI { get => field ?? Object; set; }

    public Template ConfettiTemplate { get; set; } = new(PlainPiece);

    /// <summary>Where showers start; its own object unless another is given.</summary>
    public SceneObject ReferenceObject { get => field ?? Object; set; }

    /// <summary>Whether every press starts a shower at the pointer.</summary>
    public bool IsMouseClick { get; set; }

    public float GravityConfettiMin { get; set; } = 0.3f;

    public float GravityConfettiMax { get; set; } = 0.3f;

    /// <summary>The share of its sideways speed that a piece loses every frame.</summary>
    public float DragConfetti { get; set; } = 0.075f;

    public float TerminalVelocityMin { get; set; } = 3;

    public float TerminalVelocityMax { get; set; } = 3;

    public IReadOnlyList<ConfettiColor> Colors { get; set; } =
    [
        new(new(0.48f, 0.36f, 1), new(0.38f, 0.27f, 0.87f)),
        new(new(0.70f, 0.78f, 1), new(0.56f, 0.64f, 0.89f)),
        new(new(0.36f, 0.52f, 1), new(0.20f, 0.36f, 0.81f)),
    ];

    public void StartConfetti() => StartConfetti(ReferenceObject.Position);

    protected override void OnStart() => Application.TargetFrameRate = 60;

    protected override void OnUpdate()
    {
        if (IsMouseClick && Pointer.WasPressed) StartConfetti(new(Pointer.Position, 0));
    }

    private static SceneObject PlainPiece()
    {
        var piece = new RectFrame("Confetti") { Size = new(60, 48) };
        piece.Add<Image>();
        piece.Add<ConfettiPiece>();
        return piece;
    }

    private void StartConfetti(Vector3 position)
    {
        for (var count = 0; count < ConfettiCount; count++)
        {
            ConfettiTemplate.Instantiate(CanvasGUI).Find<ConfettiPiece>()?.Setup(
                this,
                Chance.Pick(Colors),
                position,
                Chance.Range(TerminalVelocityMin, TerminalVelocityMax),
                Chance.Range(GravityConfettiMin, GravityConfettiMax));
        }
    }
}
