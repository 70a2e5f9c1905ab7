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

    public static int Frame => Instance.frame;

    /// <summary>Game seconds of this frame: scaled, and 0 while the game is suspended.</summary>
    public static float Delta => Instance.delta;

    public static float UnscaledDelta => Instance.unscaledDelta;

    public static float Scale { get => Instance.scale; set => Instance.scale = value; }

    /// <summary>Scaled seconds since the start.</summary>
    public static double Game => Instance.game;

    /// <summary>Real seconds since the start, suspensions included.</summary>
    public static double Real => Instance.real;

    internal void Advance(float seconds, bool isSuspended)
    {
        frame++;
        real += seconds;
        unscaledDelta = Math.Min(seconds, LongestDelta);
        delta = isSuspended ? 0 : unscaledDelta * scale;
        game += delta;
    }
}
