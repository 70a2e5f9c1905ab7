using Newtonsoft.Json;

namespace Corvane.Configs;

/// <inheritdoc/>
public sealed class Parser(TypeCatalog ownTypes) : IConfigParser
{
    private readonly JsonSerializerSettings settings = RecordJson.Settings(ownTypes);

    public object ParseJson(string text, Type type) =>
        JsonConvert.DeserializeObject(text, type, settings) ?? throw new JsonSerializationException("The config holds no value.");
}
