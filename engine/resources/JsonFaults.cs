using System.Text.RegularExpressions;
using Newtonsoft.Json;

namespace Corvane.Engine;

/// <summary>Tells why a text from outside could not be read as JSON, in a phrase that a log line can hold.</summary>
public static partial class JsonFaults
{
    public static string CauseOf(JsonException error) => error switch
    {
        // The reader's own words quote the character it stumbled on, which in a damaged file may be any byte at all.
        JsonReaderException { LineNumber: > 0 } reading => $"it is not JSON (line {reading.LineNumber}, position {reading.LinePosition})",
        JsonReaderException or JsonWriterException => "it is not JSON",

        JsonSerializationException { Path: { } path } when DictionaryKey().Match(error.Message) is { Success: true } key =>
            $"{Parent(path)} has a key \"{key.Groups[1].Value}\", which {KeyWanted(key.Groups[2].Value)}",

        // Its first line says what did not fit; the rest is advice to whoever wrote the reading code.
        _ => error.Message.Split('\n')[0].Trim().TrimEnd('.'),
    };

    private static string Parent(string path) => path.LastIndexOf('.') is > 0 and var end ? path[..end] : "The value";

    private static string KeyWanted(string type) => Type.GetType(type) is { } known && known.IsPrimitive
        ? $"is not a whole number from {known.GetField("MinValue")?.GetValue(null)} to {known.GetField("MaxValue")?.GetValue(null)}"
        : $"names no {type[(type.LastIndexOf('.') + 1)..]}";

    [GeneratedRegex("^Could not convert string '(.*)' to dictionary key type '([^']*)'")]
    private static partial Regex DictionaryKey();
}
