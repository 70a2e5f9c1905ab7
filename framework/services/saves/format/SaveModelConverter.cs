using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Corvane.Saves.Parsers;

/// <summary>Lays a save out as a header followed by one property for each record; unknown keys and records are left out.</summary>
public sealed class SaveModelConverter(
    IReadOnlyDictionary<string, Type> saveTypes, DetachedRecords? later = null, SaveDamage? damage = null) : JsonConverter<SaveModel>
{
    public SaveModelConverter(TypeCatalog ownTypes) : this(SaveTypesOf(ownTypes))
    {
    }

    // A later class with the same key takes it over, and the earlier one is no longer written.
    private static Dictionary<string, Type> SaveTypesOf(TypeCatalog ownTypes) => ownTypes.MarkedWith<SaveComponentAttribute>()
        .Aggregate(new Dictionary<string, Type>(), (types, type) =>
        {
            types[type.GetCustomAttribute<SaveComponentAttribute>()!.Name] = type;
            return types;
        });

    /// <summary>The same layout, with the detached records left to be written later.</summary>
    public SaveModelConverter Leaving(DetachedRecords records) => new(saveTypes, records);

    /// <summary>The same layout, reading on past a record that cannot be read and telling it to the damage.</summary>
    public SaveModelConverter Noting(SaveDamage found) => new(saveTypes, damage: found);

    public override void WriteJson(JsonWriter writer, SaveModel? value, JsonSerializer serializer)
    {
        writer.WriteStartObject();
        writer.WritePropertyName(SerializationHeader.Key);
        serializer.Serialize(writer, value!.Header);
        foreach (var record in value.Components)
        {
            if (saveTypes.FirstOrDefault(pair => pair.Value == record.GetType()).Key is not { } key) continue;
            writer.WritePropertyName(key);
            if (later is not null && record is IDetachedSaveComponent)
            {
                // Its place is kept, and whoever finishes the save writes it there.
                writer.WriteNull();
                later.Add((key, record));
            }
            else
            {
                serializer.Serialize(writer, record);
            }
        }

        writer.WriteEndObject();
    }

    public override SaveModel ReadJson(
        JsonReader reader, Type objectType, SaveModel? existingValue, bool hasExistingValue, JsonSerializer serializer)
    {
        SerializationHeader? header = null;
        List<ISaveComponent> records = [];
        var json = JObject.Load(reader);
        foreach (var (key, value) in json)
        {
            if (key == SerializationHeader.Key)
            {
                header = value!.ToObject<SerializationHeader>(serializer);
            }
            else if (saveTypes.TryGetValue(key, out var type))
            {
                try
                {
                    records.Add(value!.ToObject(type, serializer) as ISaveComponent
                        ?? throw new JsonSerializationException($"Type {type} is not {nameof(ISaveComponent)}!"));
                }
                catch (Exception error) when (damage is not null)
                {
                    // The serializer wraps what went wrong, such as a type that is not the game's, in a message of its own.
                    var cause = error.InnerException?.GetBaseException();
                    damage.Add(key, cause is null ? error.Message : $"{error.Message} {cause.Message}");
                }
            }
        }

        damage?.ConfirmSuspects(key => saveTypes.ContainsKey(key) && !json.ContainsKey(key));
        return new(header ?? SerializationHeader.Now(), records);
    }
}

/// <summary>The records that a save's JSON has left to be written later, by their keys.</summary>
public sealed class DetachedRecords : List<(string Key, ISaveComponent Record)>;
