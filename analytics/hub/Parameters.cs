using System.Collections;
using System.Globalization;

namespace _ROOT.Scripts.Game.Zorvat.Analytics;

/// <summary>The parameters of an event, in the order in which they were added; they can be written as a list of pairs.</summary>
public sealed class Parameters : IEnumerable<(string Key, object? Value)>
{
    public Dictionary<string, object> Dictionary { get; } = [];

    public static Parameters Value() => [];

    /// <summary>A value's text, the same on every device.</summary>
    public static string Invariant(object value) => value is IFormattable formattable
        ? formattable.ToString(null, CultureInfo.InvariantCulture)
        : value.ToString() ?? "";

    /// <summary>Replaces what the key already holds. A value that is not there counts as 0: it would cost the whole event.</summary>
    public Parameters Add(string key, object? value)
    {
        Dictionary[key] = value ?? 0;
        return this;
    }

    public void Add((string Key, object? Value) parameter) => Add(parameter.Key, parameter.Value);

    public IEnumerator<(string Key, object? Value)> GetEnumerator() =>
        Dictionary.Select(pair => (pair.Key, (object?)pair.Value)).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
