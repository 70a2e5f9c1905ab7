using System.Runtime.CompilerServices;

namespace Corvane.Configs;

/// <summary>
/// The checks by which a config value refuses what no game could be played by. A failed check throws while the value is read, so
/// that the value goes the way of one that cannot be read: it is not kept, and the shipped one is used.
/// </summary>
public static class ConfigCheck
{
    public static void NotBelowZero(double value, [CallerArgumentExpression(nameof(value))] string name = "")
    {
        if (!(value >= 0)) throw new InvalidDataException($"{Named(name)} is {value}, below zero");
    }

    public static void InOrder(double min, double max, [CallerArgumentExpression(nameof(min))] string minName = "",
        [CallerArgumentExpression(nameof(max))] string maxName = "")
    {
        if (min > max) throw new InvalidDataException($"{Named(minName)} is {min}, above {Named(maxName)} {max}");
    }

    public static void NotEmpty<T>(IReadOnlyCollection<T> items, [CallerArgumentExpression(nameof(items))] string name = "")
    {
        if (items.Count == 0) throw new InvalidDataException($"{Named(name)} is empty");
    }

    /// <summary>Every id names something that the game has; <paramref name="what"/> says what in a few words.</summary>
    public static void AllKnown(IEnumerable<string?> ids, Func<string, bool> isKnown, string what)
    {
        foreach (var id in ids)
        {
            if (string.IsNullOrWhiteSpace(id) || !isKnown(id))
                throw new InvalidDataException($"it names {what} \"{id}\", which the game does not have");
        }
    }

    // The caller's expression, such as "Price" or "order.MainLevelsOrder", without the object it was read from.
    private static string Named(string expression) => expression[(expression.LastIndexOf('.') + 1)..];
}
