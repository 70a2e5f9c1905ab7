namespace Corvane.Currencies;

/// <summary>Turns amounts into whole numbers.</summary>
public static class AmountExt
{
    /// <summary>Truncates toward zero, clamping to the range of <see cref="int"/>; NaN gives 0.</summary>
    public static int ToInt(this Amount amount) => double.ConvertToInteger<int>(amount);
}
