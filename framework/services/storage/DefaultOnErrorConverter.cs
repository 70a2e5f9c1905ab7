/*
 * Wraps another JSON converter so that an exception while reading yields ErrorValue instead of
 * reaching the caller. Writing passes straight through, so its exceptions still do.
 */
using Newtonsoft.Json;

namespace OnvaleGames.Utils;

/// <summary>A JSON converter that yields a fallback value where the converter behind it fails to read.</summary>
public abstract class DefaultOnErrorConverter<T> : JsonConverter
{
    protected abstract T ErrorValue { get; }
    protected abstract JsonConverter DefaultConverter { get; }

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
        DefaultConverter.WriteJson(writer, value, serializer);

    public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        try
        {
            return DefaultConverter.ReadJson(reader, objectType, existingValue, serializer);
        }
        catch (Exception)
        {
            return ErrorValue;
        }
    }

    /// <summary>
    /// Matches T exactly: with T as int, int? is not claimed, nor are types derived from a class T.
    /// </summary>
    public override bool CanConvert(Type objectType) => objectType == typeof(T);
}
