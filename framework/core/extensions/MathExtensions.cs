namespace Corvane.Utils.Extensions;

/// <summary>Small operations on numbers.</summary>
public static class MathExtensions
{
    /// <summary>The value spread evenly over a band around it, whose width is <paramref name="amount"/> (0 to 1) of the value.</summary>
    public static float Randomize(this float value, float amount) => value * (1 + Math.Clamp(amount, 0, 1) * (Chance.Value - 0.5f));

    /// <summary>Rounds up to a multiple of <paramref name="to"/>.</summary>
    public static int CeilTo(this float value, int to) => to * (int)MathF.Ceiling(value / to);

    /// <summary>True for positive odd numbers only.</summary>
    public static bool IsOdd(this int value) => value % 2 == 1;
}
