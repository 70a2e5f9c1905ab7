using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Corvane.Saves.Parsers;

/// <summary>Lays a save out as a header followed by one property for each record; unknown keys and records are left out.</summary>
public sealed class SaveModelConverter(TypeCatalog ownTypes) : JsonConverter<SaveModel>
{
    // A later class with the same key takes it over, and the earlier one is no longer written.
    private readonly Dictionary<string, Type> saveTypes = ownTypes.MarkedWith<SaveComponentAttribute>()
        .Aggregate(new Dictionary<string, Type>(), (types, type) =>
        {
            types[type.GetCustomAttribute<SaveComponentAttribute>()!.Name] = type;
            return types;
        });

    public override void WriteJson(JsonWriter writer, SaveModel? value, JsonSerializer serializer)
    {
        writer.WriteStartObject();
        writer.WritePropertyName(SerializationHeader.Key);
        serializer.Serialize(writer, value!.Header);
        foreach (var record in value.Components)
        {
            if (saveTypes.FirstOrDefault(pair => pair.Value == record.GetType()).Key is not { } key) continue;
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
            else if (saveTypes.TryGetValue(key, out var type))
            {
                records.Add(value!.ToObject(type, serializer) as ISaveComponent
                    ?? throw new JsonSerializationException($"Type {type} is not {nameof(ISaveComponent)}!"));
            }
        }

        return new(header ?? SerializationHeader.Now(), records);
    }
}
