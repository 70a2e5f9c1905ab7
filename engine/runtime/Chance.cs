namespace Corvane.Engine;

/// <summary>The run's one random state.</summary>
public sealed class Chance : RuntimeSystem<Chance>
{
    private readonly Random random = Runtime.Current.Options.Seed is { } seed ? new Random(seed) : new Random();

    /// <summary>A number from 0 to 1.</summary>
    public static float Value => Instance.random.NextSingle();

    public static Vector2 InUnitCircle
    {
        get
        {
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            return new Vector2(cos, sin) * MathF.Sqrt(Value);
        }
    }

    /// <summary>
    /// An integer from <paramref name="min"/> up to, but not including, <paramref name="max"/>; min when the range is empty.
    /// </summary>
    public static int Range(int min, int max) => max <= min ? min : Instance.random.Next(min, max);

    public static float Range(float min, float max) => min + (max - min) * Value;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public static void Fill(Span<byte> bytes) => Instance.random.NextBytes(bytes);

    public static Guid NewGuid()
    {
        Span<byte> bytes = stackalloc byte[16];
        Fill(bytes);
        return new Guid(bytes);
    }
}
