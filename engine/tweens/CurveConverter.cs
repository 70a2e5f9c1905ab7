/*
 * Turns JSON into a curve and back: a string becomes an ease and then a curve by implicit
 * conversion, while anything else is read as pairs, whose length Keyframe checks and whose order
 * the Curve constructor checks.
 */
using Newtonsoft.Json;

namespace Corvane.Engine;

/// <summary>Reads and writes a <see cref="Curve"/> as an ease's name or as pairs of time and value.</summary>
internal sealed class CurveConverter : JsonConverter<Curve>
{
    public override Curve? ReadJson(JsonReader reader, Type objectType, Curve? existingValue, bool hasValue, JsonSerializer serializer)
    {
        if (reader.TokenType == JsonToken.String) return serializer.Deserialize<Ease>(reader);
        // Taken before reading moves the reader on, so that the error names where the curve began.
        var path = reader.Path;
        try
        {
            return serializer.Deserialize<float[][]>(reader) is { } pairs ? new Curve([.. pairs.Select(Keyframe)]) : null;
        }
        catch (ArgumentException error)
        {
            throw new JsonSerializationException($"Bad curve at '{path}': {error.Message}", error);
        }
    }

    /// <summary>
    /// The ease is written by name because the serializer's default for an enum is a number, which
    /// ReadJson would not accept.
    /// </summary>
    public override void WriteJson(JsonWriter writer, Curve? value, JsonSerializer serializer) =>
        serializer.Serialize(writer, (object?)value?.Ease?.ToString() ?? value?.Keys.Select(key => new[] { key.Time, key.Value }));

    private static (float, float) Keyframe(float[] pair) =>
        pair is [var time, var value] ? (time, value) : throw new ArgumentException("A keyframe is a time and a value.");
}
