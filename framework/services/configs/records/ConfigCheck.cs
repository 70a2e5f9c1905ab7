using System.Runtime.CompilerServices;

namespace Corvane.Configs;

/// <summary>
/// The checks by which a config value refuses what no game could be played with. A failed check throws, so that the value goes
/// the way of one that cannot be read: it is not kept, and the shipped one is used.
/// </summary>
public static class ConfigCheck
{
    public static void NotBelowZero(double value, [CallerArgumentExpression(nameof(value))] string name = "")
    {
        if (!(value >= 0)) throw new InvalidDataException($"{Named(name)} is {value}, below zero");
    }

    /// <summary>A count that the game divides by or steps by.</summary>
    public static void AtLeastOne(double value, [CallerArgumentExpression(nameof(value))] string name = "")
    {
        if (!(value >= 1)) throw new InvalidDataException($"{Named(name)} is {value}, below one");
    }

    public static void AtMost(double value, double most, [CallerArgumentExpression(nameof(value))] string name = "")
    {
        if (!(value <= most)) throw new InvalidDataException($"{Named(name)} is {value}, above {most}");
    }

    /// <summary>A length of time in hours, which a date in play must be able to move by: a century at most.</summary>
    public static void Hours(double value, [CallerArgumentExpression(nameof(value))] string name = "")
    {
        NotBelowZero(value, name);
        AtMost(value, 100 * 365 * 24, name);
    }

    /// <summary>A number that the game takes as a count, though its field could hold a fraction or more than a count can.</summary>
    public static void WholeCount(double value, [CallerArgumentExpression(nameof(value))] string name = "")
    {
        NotBelowZero(value, name);
        if (value > int.MaxValue || Math.Floor(value) != value)
            throw new InvalidDataException($"{Named(name)} is {value}, which is not a whole number that a count can hold");
    }

    /// <summary>A list that holds one entry for each of <paramref name="count"/> things, such as the sectors of a wheel.</summary>
    public static void OnePer<T>(IReadOnlyCollection<T> items, int count, string what,
        [CallerArgumentExpression(nameof(items))] string name = "")
    {
        if (items.Count != count) throw new InvalidDataException($"{Named(name)} holds {items.Count}, not one for each of {count} {what}");
    }

    public static void InOrder(double min, double max, [CallerArgumentExpression(nameof(min))] string minName = "",
        [CallerArgumentExpression(nameof(max))] string maxName = "")
    {
        if (min > max) throw new InvalidDataException($"{Named(minName)} is {min}, above {Named(maxName)} {max}");
    }

    /// <summary>Weights or counts that the game adds up, whose sum must fit a whole count.</summary>
    public static void SumFits(IEnumerable<int> values, [CallerArgumentExpression(nameof(values))] string name = "")
    {
        if (values.Sum(value => (long)value) is var sum and > int.MaxValue)
            throw new InvalidDataException($"{Named(name)} add up to {sum}, more than a count can hold ({int.MaxValue})");
    }

    /// <summary>Weights that the game adds up as fractions, whose sum must stay a finite number.</summary>
    public static void SumFits(IEnumerable<float> values, [CallerArgumentExpression(nameof(values))] string name = "")
    {
        var sum = 0f;
        foreach (var value in values) sum += value;
        if (!float.IsFinite(sum)) throw new InvalidDataException($"{Named(name)} add up to more than a number can hold");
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
            if (string.IsNullOrWhiteSpace(id) || !isKnown(id)) throw new UnknownNameException($"{what} \"{id}\"");
        }
    }

    /// <summary>
    /// Runs a check of a value against the record's <paramref name="properties"/>, so that when the value is the shipped one, the
    /// values of those properties that came from outside are refused in its place.
    /// </summary>
    public static void Against(string[] properties, Action check)
    {
        try
        {
            check();
        }
        catch (Exception error) when (error is InvalidDataException or UnknownNameException)
        {
            throw new UnplayableWithException(properties, error);
        }
    }

    // The caller's expression, such as "Price" or "order.MainLevelsOrder", without the object it was read from.
    private static string Named(string expression) => expression[(expression.LastIndexOf('.') + 1)..];
}

/// <summary>A config value names something that the game does not have.</summary>
public sealed class UnknownNameException(string named) : Exception($"it names {named}, which the game does not have")
{
    /// <summary>What it names, such as: a puzzle "camp".</summary>
    public string Named { get; } = named;
}

/// <summary>A config value that cannot be played with the values of the record's other properties that it was checked against.</summary>
public sealed class UnplayableWithException(string[] properties, Exception cause) : Exception(cause.Message, cause)
{
    public IReadOnlyList<string> Properties { get; } = properties;

    /// <summary>Why a value of one of <see cref="Properties"/> is refused where the value of <paramref name="key"/> is shipped.</summary>
    public string WhyRefusedFor(string key) => InnerException is UnknownNameException unknown
        ? $"\"{key}\" names {unknown.Named}, which it lacks"
        : $"\"{key}\" could not be played with it ({Message})";
}
