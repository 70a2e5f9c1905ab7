/*
 * Simulates and paints one particle. The constructor draws its random traits from the style, Fly
 * advances its age and motion by a time step, and Draw works out size, shade and flip from the age
 * without changing anything. Being a mutable struct, it must be advanced by reference, since Fly
 * on a copy would be lost.
 */
namespace Corvane.Engine;

/// <summary>One speck in flight, counted from the place where its emitter stood at its birth.</summary>
internal struct Particle
{
    private readonly Color color;
    private readonly float life;
    private readonly float size;
    private readonly float spin;
    private readonly float flutter;
    private Vector2 offset;
    private Vector2 velocity;
    private float angle;
    private float age;

    public Particle(ParticleStyle style, Vector3 origin)
    {
        Origin = origin;
        color = Chance.Pick(style.Colors);
        life = Within(style.LifeRange);
        size = Within(style.SizeRange);
        spin = float.DegreesToRadians(style.Spin) * Chance.Range(-1f, 1f);
        // The cosine in Draw changes sign once for each pi, so a Flutter of 2.5 gives 1.25 to 3.75
        // flips a second.
        flutter = style.Flutter * Chance.Range(0.5f, 1.5f) * MathF.PI;
        angle = Chance.Value * MathF.Tau;
        offset = style.Area * new Vector2(Chance.Value - 0.5f, Chance.Value - 0.5f);
        // Taking off a half centres the fan on Direction: 90 with a spread of 70 covers 55 to 125
        // degrees.
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(style.Direction + style.Spread * (Chance.Value - 0.5f)));
        velocity = new Vector2(cos, sin) * Within(style.SpeedRange);
    }

    public Vector3 Origin { get; }

    public readonly bool IsSpent => age >= life;

    public void Fly(ParticleStyle style, float seconds)
    {
        age += seconds;
        // Exponential braking does not depend on how time is cut into frames and cannot reverse
        // the flight, as a plain subtraction could in a long step.
        velocity = velocity * MathF.Exp(-style.Drag * seconds) - Vector2.UnitY * style.Gravity * seconds;
        offset += velocity * seconds;
        angle += spin * seconds;
    }

    /// <param name="toScreen">From picture units around the particle's origin to the screen.</param>
    public readonly void Draw(Painter painter, ParticleStyle style, Matrix3x2 toScreen)
    {
        // The life differs from particle to particle, so adding it keeps a burst from flipping in
        // step.
        var facing = MathF.Cos(flutter * (age + life));
        var width = size * style.SizeOverLife.Evaluate(age / life);
        // The floor of 0.15 keeps a particle seen edge-on from vanishing.
        var area = Rect.Around(Vector2.Zero, new(width, width * style.Aspect * Math.Max(MathF.Abs(facing), 0.15f)));
        var shade = facing < 0 ? 0.75f : 1;
        var tint = color * new Color(shade, shade, shade, style.AlphaOverLife.Evaluate(age / life));
        // The order matters: it turns about its own centre, then moves to its offset, then goes to
        // the screen.
        painter.Transform = Matrix3x2.CreateRotation(angle) * Matrix3x2.CreateTranslation(offset) * toScreen;
        if (style.Sprite is null) painter.FillRect(area, tint, area.Height / 5);
        else painter.DrawSprite(style.Sprite, area, tint);
    }

    private static float Within(Vector2 range) => Chance.Range(range.X, range.Y);
}
