namespace Corvane.Engine;

/// <summary>The frame counter and the seconds that the frames stand for.</summary>
public sealed class Time : RuntimeSystem<Time>
{
    // A stall must not make animations and level timers jump.
    private const float LongestDelta = 0.25f;

    private int frame;
    private float delta;
    private float unscaledDelta;
    private float scale = 1;
    private double game;
    private double real;
    private double realBefore;

    public static int Frame => Instance.frame;

    /// <summary>Game seconds of this frame: scaled, and 0 while the game is suspended.</summary>
    public static float Delta => Instance.delta;

    public static float UnscaledDelta => Instance.unscaledDelta;

    public static float Scale { get => Instance.scale; set => Instance.scale = value; }

    /// <summary>Scaled seconds since the start.</summary>
    public static double Game => Instance.game;

    /// <summary>Real seconds since the start, suspensions included.</summary>
    public static double Real => Instance.real;

    /// <summary>
    /// Whether a clock that steps this many times a second on the real seconds steps in this frame; every such clock of the
    /// run steps with the others, so that slow motions are shown in the same frames and the frames between draw nothing.
    /// </summary>
    public static bool Steps(float perSecond)
    {
        // Frame times add up to a hair below a step as often as above it.
        const double Hair = 1e-4;
        return Math.Floor(Instance.real * perSecond + Hair) > Math.Floor(Instance.realBefore * perSecond + Hair);
    }

    internal void Advance(float seconds, bool isSuspended)
    {
        frame++;
        realBefore = real;
        real += seconds;
        unscaledDelta = Math.Min(seconds, LongestDelta);
        delta = isSuspended ? 0 : unscaledDelta * scale;
        game += delta;
    }
}
