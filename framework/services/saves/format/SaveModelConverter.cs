using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Corvane.Saves.Parsers;

/// <summary>Lays a save out as a header followed by one property for each record; unknown keys and records are left out.</summary>
public sealed class SaveModelConverter(TypeCatalog ownTypes) : JsonConverter<SaveModel>
{
    private readonly Dictionary<Type, string> keys = ownTypes.MarkedWith<SaveComponentAttribute>()
        .ToDictionary(type => type, type => type.GetCustomAttribute<SaveComponentAttribute>()!.Name);

    public override void WriteJson(JsonWriter writer, SaveModel? value, JsonSerializer serializer)
    {
        writer.WriteStartObject();
        writer.WritePropertyName(SerializationHeader.Key);
        serializer.Serialize(writer, value!.Header);
        foreach (var record in value.Components)
        {
            if (!keys.TryGetValue(record.GetType(), out var key)) continue;
            writer.WritePropertyName(key);
            serializer.Serialize(writer, record);
        }

        writer.WriteEndObject();
    }

    public override SaveModel ReadJson(
        JsonReader reader, Type objectType, SaveModel? existingValue, bool hasExistingValue, JsonSerializer serializer)
    {
        SerializationHeader? header = null;
        List<ISaveComponent> records = [];
        foreach (var (key, value) in JObject.Load(reader))
        {
            if (key == SerializationHeader.Key)
            {
                header = value!.ToObject<SerializationHeader>(serializer);
            }
            else if (keys.LastOrDefault(pair => pair.Value == key).Key is { } type)
            {
                records.Add(value!.ToObject(type, serializer) as ISaveComponent
                    ?? throw new JsonSerializationException($"Type {type} is not {nameof(ISaveComponent)}!"));
            }
        }

        return new(header ?? SerializationHeader.Now(), records);
    }
}
