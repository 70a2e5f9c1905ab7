using Newtonsoft.Json;

namespace Corvane.Configs;

/// <summary>Turns the JSON text of a config into a value.</summary>
public interface IConfigParser
{
    object ParseJson(string text, Type type);

    T ParseJson<T>(string text) => (T)ParseJson(text, typeof(T));
}

/// <inheritdoc/>
public sealed class Parser(TypeCatalog ownTypes) : IConfigParser
{
    private readonly JsonSerializerSettings settings = RecordJson.Settings(ownTypes);

    public object ParseJson(string text, Type type) =>
        JsonConvert.DeserializeObject(text, type, settings) ?? throw new JsonSerializationException("The config holds no value.");
}
