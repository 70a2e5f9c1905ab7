/*
 * Compares versions as numbers, major first, then minor, then build; the operators all rest on
 * CompareTo.
 */
namespace Corvane.Configs;

/// <summary>A version of the application, ordered part by part.</summary>
public readonly record struct AppVersion(int Major, int Minor, int Build) : IComparable<AppVersion>
{
    public static bool operator <(AppVersion left, AppVersion right) => left.CompareTo(right) < 0;

    public static bool operator >(AppVersion left, AppVersion right) => left.CompareTo(right) > 0;

    public static bool operator <=(AppVersion left, AppVersion right) => left.CompareTo(right) <= 0;

    public static bool operator >=(AppVersion left, AppVersion right) => left.CompareTo(right) >= 0;

    /// <summary>
    /// The tuple compares a later part only when the earlier ones are equal, so 1.10.0 comes after
    /// 1.9.9, unlike in a text comparison.
    /// </summary>
    public int CompareTo(AppVersion other) => (Major, Minor, Build).CompareTo((other.Major, other.Minor, other.Build));

    /// <summary>
    /// Overflow is allowed to wrap, since only equal hashes for equal versions matter.
    /// </summary>
    public override int GetHashCode() => unchecked((((Major * 397) ^ Minor) * 397) ^ Build);

    public override string ToString() => $"{Major}.{Minor}.{Build}";
}
