/*
 * Turns JSON values into engine types for `Resources.Read`, which passes `Settings` to the
 * deserializer. Each `Reader` loads one value as a token and hands it to its function, which
 * parses it or looks it up by path. Reading may happen on a pool thread, and a template must be
 * registered before settings that name it are read.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Converters;
using Newtonsoft.Json.Linq;

namespace Corvane.Engine;

/// <summary>
/// How settings spell engine types: sprites and templates by path, colours in hexadecimal, vectors as arrays, enums by name.
/// </summary>
public static class ResourceJson
{
    /// <summary>
    /// `Replace` makes a list in the JSON supplant the type's default list instead of being
    /// appended to it.
    /// </summary>
    public static JsonSerializerSettings Settings { get; } = new()
    {
        ContractResolver = new ReflectedContracts(),
        MissingMemberHandling = MissingMemberHandling.Error,
        ObjectCreationHandling = ObjectCreationHandling.Replace,
        DateParseHandling = DateParseHandling.None,
        Converters =
        [
            new StringEnumConverter(),
            new Reader<Color>(token => Color.Parse((string)token!)),
            new Reader<Vector2>(token => new Vector2(Numbers(token, 2))),
            new Reader<Vector3>(token => new Vector3(Numbers(token, 3))),
            new Reader<Sprite>(token => Sprite.Load((string)token!)),
            new Reader<AudioClip>(token => AudioClip.Load((string)token!)),
            new Reader<Template>(token => Templates.Get((string)token!)),
        ],
    };

    /// <summary>
    /// For a count of 2, [1, 2] passes and [1, 2, 3] throws, which `Resources.Read` rethrows with
    /// the path.
    /// </summary>
    private static float[] Numbers(JToken token, int count) => token is JArray array && array.Count == count
        ? [.. array.Values<float>()]
        : throw new FormatException($"{token.ToString(Formatting.None)} is not an array of {count} numbers.");

    private sealed class Reader<T>(Func<JToken, T> read) : JsonConverter
    {
        public override bool CanWrite => false;

        /// <summary>
        /// Unwraps nullables, so a `Color?` member uses the `Color` reader.
        /// </summary>
        public override bool CanConvert(Type objectType) => (Nullable.GetUnderlyingType(objectType) ?? objectType) == typeof(T);

        /// <summary>
        /// `Load` consumes the whole value, leaving the reader at its end for the next member.
        /// </summary>
        public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer) =>
            reader.TokenType == JsonToken.Null ? null : read(JToken.Load(reader));

        public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) => throw new NotSupportedException();
    }
}
