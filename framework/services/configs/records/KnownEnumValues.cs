using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace Corvane.Configs;

/// <summary>Reads a config's enumeration values by name or by number, and refuses a number that names no value of its type.</summary>
public sealed class KnownEnumValues : StringEnumConverter
{
    public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        var path = reader.Path;
        var value = base.ReadJson(reader, objectType, existingValue, serializer);
        var type = Nullable.GetUnderlyingType(objectType) ?? objectType;
        return value is null || Enum.IsDefined(type, value) || type.IsDefined(typeof(FlagsAttribute), false)
            ? value
            : throw new JsonSerializationException($"{path} is {Convert.ToInt64(value)}, which names no {type.Name}.");
    }
}
