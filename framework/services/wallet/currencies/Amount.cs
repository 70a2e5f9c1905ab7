/*
 * Wraps a double so that balances and prices convert implicitly from and to plain numbers. The
 * comparison operators go through CompareTo and follow its order, not that of double. ToString
 * picks between a whole number and a scaled one with a suffix.
 */
namespace Corvane.Currencies;

/// <summary>A quantity of money, shown with short suffixes ("1.50k") and ordered totally, with NaN below every number.</summary>
public readonly record struct Amount : IComparable<Amount>, IComparable
{
    private static readonly string[] Postfixes = ["", "k", "M", "B", "T", "P", "E", "Z", "Y", "Aa", "Bb", "Cc", "Dd", "Ee", "Ff", "Gg"];

    private readonly double value;

    public Amount(double value) => this.value = value;

    public static implicit operator Amount(int value) => new(value);
    public static implicit operator Amount(double value) => new(value);
    public static implicit operator double(Amount amount) => amount.value;

    public static Amount operator +(Amount a, Amount b) => a.value + b.value;
    public static Amount operator -(Amount a, Amount b) => a.value - b.value;
    public static Amount operator *(Amount a, double factor) => a.value * factor;
    public static Amount operator /(Amount a, double divisor) => a.value / divisor;
    public static bool operator <(Amount a, Amount b) => a.CompareTo(b) < 0;
    public static bool operator >(Amount a, Amount b) => a.CompareTo(b) > 0;
    public static bool operator <=(Amount a, Amount b) => a.CompareTo(b) <= 0;
    public static bool operator >=(Amount a, Amount b) => a.CompareTo(b) >= 0;

    /// <summary>
    /// NaN sorts below everything here, so NaN &gt;= 0 is false and Money.NotBelowZero throws on
    /// it.
    /// </summary>
    public int CompareTo(Amount other) => value.CompareTo(other.value);

    public int CompareTo(object? obj) => obj switch
    {
        null => 1,
        Amount other => CompareTo(other),
        _ => throw new ArgumentException("Object must be of type Amount"),
    };

    public override string ToString()
    {
        // Below 1000 the fraction is cut, not rounded: 999.9 shows as 999. Negative amounts and
        // NaN come this way too.
        if (this < new Amount(1000)) return this.ToInt().ToString();

        var (shown, tier) = (value, 0);
        // Rounding in the test keeps "1000.00k" from showing: 999999 becomes 999.999, which rounds
        // to 1000, so it is divided again and shows as 1.00M.
        for (; tier < Postfixes.Length && Math.Round(shown) >= 1000; tier++) shown /= 1000;
        return tier == Postfixes.Length ? "Infinity" : $"{Math.Round(shown * 100) / 100:F2}{Postfixes[tier]}";
    }
}
