/// <summary>One piece of confetti: it is thrown up, drifts, flutters down and fades away.</summary>
public sealed class ConfettiPiece : Component
{
    private const float SidewaysSpeed = 9;
    private const float SlowestRise = 11;
    private const float RiseSpread = 4;
    private const float FlutterRate = 0.09f;

    private ConfettiEffectGUI? effect;
    private ConfettiColor color = null!;
    private Image? image;
    private Vector2 dimensions;
    private float randomModifier;
    private float terminalVelocity;
    private float gravity;
    private float lifetime;

    /// <summary>
    /// In seconds, and above 0, since the fade divides by it.
    /// </summary>
    public float MaxConfettiPieceLifetime { get; init; } = 7;

    /// <summary>Canvas units for each frame, with y counted downwards.</summary>
    public Vector2 Velocity { get; private set; }

    /// <summary>
    /// Has to be called before the piece moves: OnUpdate does nothing until the effect is set.
    /// </summary>
    public void Setup(ConfettiEffectGUI effect, ConfettiColor color, Vector3 position, float terminalVelocity, float gravity)
    {
        (this.effect, this.color, this.terminalVelocity, this.gravity, lifetime) = (effect, color, terminalVelocity, gravity, 0);
        Object.Position = position;
        dimensions = new(Chance.Range(0.1f, 1), Chance.Range(0.5f, 1));
        randomModifier = Chance.Range(0, 99);
        var rotation = Chance.Range(0f, 360f);
        Object.Rotation = new(rotation, rotation, 1);
        Velocity = new(Chance.Range(-SidewaysSpeed, SidewaysSpeed), -Rise());
        image = Find<Image>();
        image?.Color = color.FrontColor;
    }

    protected override void OnUpdate()
    {
        if (effect is null) return;
        // The first draw picks the sign, the second the size.
        var jitter = Chance.Value > 0.5f ? Chance.Value : -Chance.Value;
        // Only the fall is capped. With gravity 0.3 and a limit of 3, a piece thrown at -11
        // reaches the limit after 47 frames. These steps ignore the frame time, so the frame rate
        // changes the speed of the flight but not the lifetime.
        Velocity = new(Velocity.X * (1 - effect.DragConfetti) + jitter, Math.Min(Velocity.Y + gravity, terminalVelocity));
        // Velocity counts y downwards and the position upwards, hence the minus.
        Object.Position += new Vector3(Velocity.X, -Velocity.Y, 0);

        // Height drives the flutter, so it slows near the top of the flight; a full turn takes
        // about 70 units. The random shift keeps pieces at one height out of step.
        var flutter = MathF.Cos((Object.Position.Y + randomModifier) * FlutterRate);
        Object.LocalScale = new(flutter * dimensions, 1);
        // The sides swap as the scale passes through 0, where the piece has no visible area.
        image?.Color = (flutter > 0 ? color.FrontColor : color.BackColor).WithAlpha(1 - lifetime / MaxConfettiPieceLifetime);

        lifetime += Time.Delta;
        if (lifetime >= MaxConfettiPieceLifetime) Object.Destroy();
    }

    // Most pieces rise about equally fast, and a few of the slowest lag behind, which frays the shower's lower edge.
    private static float Rise()
    {
        // The two draws add up to 0 to 8, mostly near 4, so the distance from 4 is mostly small
        // and the rise lies between 11 and 15.
        var rise = SlowestRise + MathF.Abs(Chance.Range(0, RiseSpread) + Chance.Range(0, RiseSpread) - RiseSpread);
        return rise <= SlowestRise + 1 && Chance.Value < 0.25f ? rise - Chance.Range(1, 3) : rise;
    }
}
