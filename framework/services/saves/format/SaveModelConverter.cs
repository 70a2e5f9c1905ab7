using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Corvane.Saves.Parsers;

/// <summary>Reads a save laid out as a header followed by one property for each record; unknown keys are left out.</summary>
public sealed class SaveModelConverter(TypeCatalog ownTypes) : JsonConverter<SaveModel>
{
    // A later class with the same key takes it over, and the earlier one is no longer written.
    private readonly Dictionary<string, Type> saveTypes = ownTypes.MarkedWith<SaveComponentAttribute>()
        .Aggregate(new Dictionary<string, Type>(), (types, type) =>
        {
            types[type.GetCustomAttribute<SaveComponentAttribute>()!.Name] = type;
            return types;
        });

    /// <summary>The key under which a record is stored; none for a record of a class that is not stored.</summary>
    public string? KeyOf(ISaveComponent record) => saveTypes.FirstOrDefault(pair => pair.Value == record.GetType()).Key;

    public override bool CanWrite => false;

    public override void WriteJson(JsonWriter writer, SaveModel? value, JsonSerializer serializer) =>
        throw new NotSupportedException($"{nameof(SaveParser)} lays a save out, a record at a time.");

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
