namespace Corvane.Engine;

/// <summary>How particles are thrown and how they look. Lengths are picture units: one on a canvas, a hundredth of a world unit.</summary>
/// <remarks>A vector named as a range holds the least and the greatest value.</remarks>
public sealed record ParticleStyle
{
    /// <summary>A popper of coloured paper that shoots up and flutters down.</summary>
    public static ParticleStyle Confetti => new()
    {
        Burst = 60,
        Colors = Array.ConvertAll(["#FF5A5F", "#FFD22E", "#3DDC84", "#3FA9FF", "#B678FF", "#FF8AC6", "#FFFFFF"], Color.Parse),
        LifeRange = new(1.3f, 2.2f),
        SpeedRange = new(700, 2700),
        SizeRange = new(22, 36),
        Aspect = 0.6f,
        Spread = 70,
        Gravity = 1100,
        Drag = 3.2f,
        Spin = 420,
        Flutter = 2.5f,
    };

    /// <summary>A short ring of twinkling stars.</summary>
    public static ParticleStyle Sparkles => new()
    {
        Burst = 12,
        Sprite = "Art/Effects/sparkle",
        Colors = Array.ConvertAll(["#FFFFFF", "#FFF3B0", "#FFD95A"], Color.Parse),
        LifeRange = new(0.45f, 0.9f),
        SpeedRange = new(260, 760),
        SizeRange = new(30, 66),
        Area = new(40),
        Drag = 4,
        Spin = 90,
        SizeOverLife = new((0, 0.2f), (0.25f, 1), (1, 0)),
    };

    /// <summary>Stars that keep appearing until it is stopped: a trail behind a moving object, a shimmer around a resting one.</summary>
    public static ParticleStyle Trail => Sparkles with
    {
        Burst = 0,
        Rate = 30,
        Duration = float.PositiveInfinity,
        SpeedRange = new(40, 260),
        SizeRange = new(22, 52),
        Area = new(90),
    };

    /// <summary>The chips of a broken cube; give it the cube's colour.</summary>
    public static ParticleStyle Debris => new()
    {
        Burst = 9,
        LifeRange = new(0.45f, 0.8f),
        SpeedRange = new(220, 680),
        SizeRange = new(16, 34),
        Area = new(50),
        Spread = 220,
        Gravity = 2200,
        Spin = 360,
        SizeOverLife = new((0, 1), (0.5f, 0.9f), (1, 0.2f)),
    };

    /// <summary>The particles thrown at once when it plays.</summary>
    public int Burst { get; init; }

    /// <summary>Further particles a second, for <see cref="Duration"/> seconds.</summary>
    public float Rate { get; init; }

    public float Duration { get; init; }

    /// <summary>Without one, a particle is a plain rounded rectangle.</summary>
    public Sprite? Sprite { get; init; }

    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    public Vector2 LifeRange { get; init; } = Vector2.One;

    public Vector2 SpeedRange { get; init; }

    public Vector2 SizeRange { get; init; } = new(20);

    /// <summary>A particle's height for each unit of its width.</summary>
    public float Aspect { get; init; } = 1;

    /// <summary>The size of the rectangle around the emitter in which they are born.</summary>
    public Vector2 Area { get; init; }

    /// <summary>Degrees counter-clockwise from the right, as seen on the screen.</summary>
    public float Direction { get; init; } = 90;

    /// <summary>The whole width of the fan, in degrees.</summary>
    public float Spread { get; init; } = 360;

    public float Gravity { get; init; }

    /// <summary>How quickly the air brakes them, for each second.</summary>
    public float Drag { get; init; }

    /// <summary>The fastest turn either way, in degrees a second.</summary>
    public float Spin { get; init; }

    /// <summary>About how often a second they flip over, as paper does.</summary>
    public float Flutter { get; init; }

    public Curve SizeOverLife { get; init; } = new((0, 1));

    public Curve AlphaOverLife { get; init; } = new((0, 1), (0.7f, 1), (1, 0));
}
