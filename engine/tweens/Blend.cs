/*
 * Supplies the stateless functions with which values of one type are mixed, added and measured.
 * Mix does not clamp its share, so a share above 1 carries the value past its goal: 0 to 10 at 1.1
 * gives 11.
 */
namespace Corvane.Engine;

/// <summary>The arithmetic that a tween needs of the values it moves between.</summary>
internal sealed record Blend<T>(Func<T, T, float, T> Mix, Func<T, T, T> Add, Func<T, T, float> Distance);

/// <summary>The blends of the types that can be tweened.</summary>
internal static class Blend
{
    public static readonly Blend<float> Float = new((a, b, t) => a + (b - a) * t, (a, b) => a + b, (a, b) => MathF.Abs(b - a));
    public static readonly Blend<double> Double = new((a, b, t) => a + (b - a) * t, (a, b) => a + b, (a, b) => (float)Math.Abs(b - a));
    public static readonly Blend<Vector2> Pair = new((a, b, t) => a + (b - a) * t, Vector2.Add, Vector2.Distance);
    public static readonly Blend<Vector3> Triple = new((a, b, t) => a + (b - a) * t, Vector3.Add, Vector3.Distance);

    /// <summary>
    /// Goes through double, so large numbers keep the low digits that float would lose and their
    /// difference cannot overflow. Halves round to even: 0 to 5 at 0.5 gives 2.
    /// </summary>
    public static readonly Blend<int> Int =
        new((a, b, t) => (int)Math.Round(Double.Mix(a, b, t)), (a, b) => a + b, (a, b) => Double.Distance(a, b));

    public static readonly Blend<Color> Color = new(
        (a, b, t) => new(Float.Mix(a.R, b.R, t), Float.Mix(a.G, b.G, t), Float.Mix(a.B, b.B, t), Float.Mix(a.A, b.A, t)),
        (a, b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A),
        (a, b) => new Vector4(a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A).Length());
}
