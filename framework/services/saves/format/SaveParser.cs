using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Corvane.Saves.Parsers;

/// <inheritdoc/>
public sealed class SaveParser : ISaveParser
{
    private readonly JsonSerializerSettings settings;
    private readonly SaveModelConverter layout;

    public SaveParser(TypeCatalog ownTypes)
    {
        settings = RecordJson.Settings(ownTypes);
        layout = new SaveModelConverter(ownTypes);
        settings.Converters.Insert(0, layout);
    }

    public SaveModel? FromJson(JObject? json) => json?.ToObject<SaveModel>(JsonSerializer.Create(settings));

    public JObject ToJson(SaveModel saveModel) => Prepare(saveModel).Complete();

    // The header, then a property for each record of a stored class, in the save's order.
    public PendingSaveJson Prepare(SaveModel saveModel)
    {
        var serializer = JsonSerializer.Create(settings);
        var json = new JObject(new JProperty(SerializationHeader.Key, JToken.FromObject(saveModel.Header, serializer)));
        List<(JProperty, ISaveComponent)> detached = [];
        foreach (var record in saveModel.Components)
        {
            if (layout.KeyOf(record) is not { } key) continue;
            var slot = new JProperty(key, record is IDetachedSaveComponent ? JValue.CreateNull() : JToken.FromObject(record, serializer));
            json.Add(slot);
            if (record is IDetachedSaveComponent) detached.Add((slot, record));
        }

        return new(json, detached, serializer);
    }
}
