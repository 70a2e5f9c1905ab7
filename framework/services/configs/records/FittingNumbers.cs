using System.Globalization;
using System.Numerics;
using Newtonsoft.Json;

namespace Corvane.Configs;

/// <summary>
/// Reads a number into its field only when it fits there: a whole number within the field's range, or a finite number that the
/// field can hold. Anything else is refused with the member's path and what is wrong with it, where the reader alone would say
/// that the text is not JSON, or quietly make a number too large for its field infinite. A field of true and false, or of text,
/// takes only those, where the reader would take any number for true, or write it out as a text.
/// </summary>
public sealed class FittingNumbers : JsonConverter
{
    private static readonly Dictionary<Type, (BigInteger Min, BigInteger Max)> WholeRanges = new()
    {
        [typeof(int)] = (int.MinValue, int.MaxValue),
        [typeof(long)] = (long.MinValue, long.MaxValue),
    };

    private static readonly Dictionary<Type, (double Most, string Shown)> FractionLimits = new()
    {
        [typeof(float)] = (float.MaxValue, float.MaxValue.ToString(CultureInfo.InvariantCulture)),
        [typeof(double)] = (double.MaxValue, double.MaxValue.ToString(CultureInfo.InvariantCulture)),
    };

    public override bool CanWrite => false;

    // The fields, besides numbers, whose reader would take a number for their value.
    private static readonly HashSet<Type> Others = [typeof(bool), typeof(string), typeof(TimeSpan)];

    public override bool CanConvert(Type objectType) => (Nullable.GetUnderlyingType(objectType) ?? objectType) is var type
        && (WholeRanges.ContainsKey(type) || FractionLimits.ContainsKey(type) || Others.Contains(type));

    public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        // The level records hold thousands of small whole numbers.
        if (objectType == typeof(int) && reader.Value is long small && small is >= int.MinValue and <= int.MaxValue) return (int)small;

        var type = Nullable.GetUnderlyingType(objectType) ?? objectType;
        if (reader.TokenType is JsonToken.Null && (type != objectType || type == typeof(string))) return null;

        // A number, or anything else, in a field of text or of true and false is not read as one of those.
        if (type == typeof(string))
            return reader.TokenType is JsonToken.String ? reader.Value : throw Unfit(reader, "which is not a text");
        if (type == typeof(bool))
            return reader.Value is bool flag ? flag : throw Unfit(reader, "which is not true or false");
        if (type == typeof(TimeSpan))
        {
            return reader.Value is string time && TimeSpan.TryParse(time, CultureInfo.InvariantCulture, out var length)
                ? length
                : throw Unfit(reader, "which is not a length of time such as \"1.02:00:00\"");
        }

        // A number written as a text is read as the reader has always read it.
        object number = (reader.TokenType, reader.Value) switch
        {
            (JsonToken.Integer, var value) => value as BigInteger? ?? Convert.ToInt64(value, CultureInfo.InvariantCulture),
            (JsonToken.Float, var value) => Convert.ToDouble(value, CultureInfo.InvariantCulture),
            (JsonToken.String, string text) when BigInteger.TryParse(text, CultureInfo.InvariantCulture, out var whole) => whole,
            (JsonToken.String, string text) when double.TryParse(text, CultureInfo.InvariantCulture, out var fraction) => fraction,
            _ => throw Unfit(reader, "which is not a number"),
        };
        return WholeRanges.TryGetValue(type, out var range) ? Whole(reader, number, type, range) : Fraction(reader, number, type);
    }

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) => throw new NotSupportedException();

    private static object Whole(JsonReader reader, object number, Type type, (BigInteger Min, BigInteger Max) range)
    {
        var whole = number switch
        {
            BigInteger value => value,
            double value when !double.IsFinite(value) => throw Unfit(reader, "which is not a finite number"),
            double value when value != Math.Truncate(value) => throw Unfit(reader, "which is not a whole number"),
            var value => new BigInteger((double)value),
        };
        if (whole < range.Min || whole > range.Max)
            throw Unfit(reader, $"which does not fit its field (whole numbers from {range.Min} to {range.Max})");
        return type == typeof(int) ? (object)(int)whole : (long)whole;
    }

    private static object Fraction(JsonReader reader, object number, Type type)
    {
        var value = number is BigInteger whole ? (double)whole : (double)number;
        if (!double.IsFinite(value)) throw Unfit(reader, "which is not a finite number");
        var (most, shown) = FractionLimits[type];
        if (Math.Abs(value) > most) throw Unfit(reader, $"which does not fit its field (numbers up to {shown} either way)");
        return type == typeof(float) ? (object)(float)value : value;
    }

    private static JsonSerializationException Unfit(JsonReader reader, string why)
    {
        var shown = reader.Value switch
        {
            null => reader.TokenType switch { JsonToken.StartObject => "an object", JsonToken.StartArray => "a list", _ => "null" },
            string text => $"\"{text}\"",
            bool flag => flag ? "true" : "false",
            IFormattable number => number.ToString(null, CultureInfo.InvariantCulture),
            var other => other.ToString(),
        };
        return new JsonSerializationException($"{(reader.Path is "" ? "The value" : reader.Path)} is {shown}, {why}");
    }
}
