using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace OnvaleGames.Tools;

/// <summary>Reads a map either as its stored table or as a designer writes it: <c>{ "4": value }</c>.</summary>
internal sealed class SerializableDictionaryConverter : JsonConverter
{
    public override bool CanWrite => false;

    public override bool CanConvert(Type objectType) => objectType.IsAssignableTo(typeof(IAuthoredMap));

    public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        if (reader.TokenType == JsonToken.Null) return null;
        var json = JObject.Load(reader);
        var map = (IAuthoredMap)Activator.CreateInstance(objectType)!;
        if (json.ContainsKey("_Buckets")) serializer.Populate(json.CreateReader(), map);
        else map.AddPairs(json, serializer);
        return map;
    }

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
        throw new NotSupportedException("A map is written as its fields.");

    /// <summary>Lets the converter fill a map without knowing its key and value types.</summary>
    internal interface IAuthoredMap
    {
        void AddPairs(JObject json, JsonSerializer serializer);
    }
}
