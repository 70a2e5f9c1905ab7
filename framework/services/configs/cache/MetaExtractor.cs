/*
 * Splits a config text into its value and the meta object written beside it, by scanning
 * characters and not by parsing the whole text. SplitConfig finds the marker and the braces after
 * it, joins what stands on either side into the value and deserializes the object alone. Cut takes
 * the same path but turns a JSON error into a FormatException, the type that ConfigCache catches
 * to leave a kept value in force.
 */
using Newtonsoft.Json;

namespace Corvane.Configs;

/// <inheritdoc/>
public sealed class MetaExtractor : IMetaExtractor
{
    public const string MetaProperty = "_meta";

    public Config SplitConfig(string config)
    {
        var marker = FindMarker(config);
        // A text without a marker is all value, and gets the default meta: type forever, priority
        // 0.
        if (marker < 0) return new(config, new());

        var start = config.IndexOf('{', marker);
        var end = start < 0 ? -1 : FindObjectEnd(config, start);
        var rest = end < 0 ? "" : config[(marker + MetaProperty.Length)..start] + config[end..];
        if (rest is "") throw new FormatException($"its {MetaProperty} has no end");

        // For _meta:{"priority":2}[1] the rest is :[1], and without its colon the value is [1].
        return new(config[..marker] + (rest[0] == ':' ? rest[1..] : rest), JsonConvert.DeserializeObject<ConfigMeta>(config[start..end])!);
    }

    public Config Cut(string config)
    {
        try
        {
            return SplitConfig(config);
        }
        catch (JsonException error)
        {
            throw new FormatException($"its {MetaProperty} cannot be read: {JsonFaults.CauseOf(error)}", error);
        }
    }

    /// <summary>Looks outside JSON strings only: an id such as "cap_metal" is no marker.</summary>
    private static int FindMarker(string config)
    {
        if (!config.Contains(MetaProperty)) return -1;

        var inString = false;
        for (var index = 0; index < config.Length; index++)
        {
            if (config[index] == '"') inString = !inString;
            else if (inString && config[index] == '\\') index++;
            else if (!inString && config.AsSpan(index).StartsWith(MetaProperty)) return index;
        }

        return -1;
    }

    private static int FindObjectEnd(string config, int start)
    {
        // The result is the index just past the closing brace, so it serves as the open end of a
        // range.
        for (int index = start, depth = 0; index < config.Length; index++)
        {
            if (config[index] == '{') depth++;
            else if (config[index] == '}' && --depth == 0) return index + 1;
        }

        return -1;
    }
}
