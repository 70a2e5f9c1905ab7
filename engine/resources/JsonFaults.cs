using Newtonsoft.Json;

namespace Corvane.Engine;

/// <summary>Tells why a text from outside could not be read as JSON, in a phrase that a log line can hold.</summary>
public static class JsonFaults
{
    public static string CauseOf(JsonException error) => error switch
    {
        // The reader's own words quote the character it stumbled on, which in a damaged file may be any byte at all.
        JsonReaderException { LineNumber: > 0 } reading => $"it is not JSON (line {reading.LineNumber}, position {reading.LinePosition})",
        JsonReaderException or JsonWriterException => "it is not JSON",

        // Its first line says what did not fit; the rest is advice to whoever wrote the reading code.
        _ => error.Message.Split('\n')[0].Trim().TrimEnd('.'),
    };
}
