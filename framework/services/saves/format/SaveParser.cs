using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Corvane.Saves.Parsers;

/// <inheritdoc/>
public sealed class SaveParser : ISaveParser
{
    private readonly JsonSerializerSettings settings;

    public SaveParser(TypeCatalog ownTypes)
    {
        settings = RecordJson.Settings(ownTypes);
        settings.Converters.Insert(0, new SaveModelConverter(ownTypes));
    }

    public SaveModel? FromJson(JObject? json) => json?.ToObject<SaveModel>(JsonSerializer.Create(settings));

    public JObject ToJson(SaveModel saveModel) => JObject.FromObject(saveModel, JsonSerializer.Create(settings));
}
