/*
 * Puts a check before and after the library's enum converter: the token must be a text, an integer
 * or null, and the value read must be defined unless its type is a flags enum.
 */
using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace Corvane.Configs;

/// <summary>Reads a config's enumeration values by name or by number, and refuses a number that names no value of its type.</summary>
public sealed class KnownEnumValues : StringEnumConverter
{
    public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        var path = reader.Path;
        var type = Nullable.GetUnderlyingType(objectType) ?? objectType;
        if (reader.TokenType is not (JsonToken.String or JsonToken.Integer or JsonToken.Null))
        {
            // An object or a list has no reader value, so its token type is shown, such as
            // StartObject.
            var shown = Convert.ToString(reader.Value ?? reader.TokenType, CultureInfo.InvariantCulture);
            throw new JsonSerializationException($"{path} is {shown}, which names no {type.Name}.");
        }

        var value = base.ReadJson(reader, objectType, existingValue, serializer);
        // Where only 0 and 1 are defined, 7 gets through the base converter and is refused here;
        // flags may combine into an undefined number, so they pass.
        return value is null || Enum.IsDefined(type, value) || type.IsDefined(typeof(FlagsAttribute), false)
            ? value
            : throw new JsonSerializationException($"{path} is {Convert.ToInt64(value)}, which names no {type.Name}.");
    }
}
