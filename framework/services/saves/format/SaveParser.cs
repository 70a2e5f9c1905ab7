/*
 * Turns saves into JSON and back with one set of settings, whose first converter lays out the
 * whole save. Each call creates its own serializer, so a layout swapped in for one call never
 * reaches the settings or another call.
 */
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
        // Index 0 matters: the methods that need another layout overwrite that place in their
        // serializer, which keeps this order.
        settings.Converters.Insert(0, layout = new SaveModelConverter(ownTypes));
    }

    public SaveModel? FromJson(JObject? json) => json?.ToObject<SaveModel>(JsonSerializer.Create(settings));

    public SaveModel? FromJson(JObject? json, SaveDamage damage)
    {
        var serializer = JsonSerializer.Create(settings);
        serializer.Converters[0] = layout.Noting(damage);
        return json?.ToObject<SaveModel>(serializer);
    }

    public JObject ToJson(SaveModel saveModel) => JObject.FromObject(saveModel, JsonSerializer.Create(settings));

    public PendingSaveJson Prepare(SaveModel saveModel)
    {
        DetachedRecords later = [];
        var serializer = JsonSerializer.Create(settings);
        serializer.Converters[0] = layout.Leaving(later);
        var json = JObject.FromObject(saveModel, serializer);
        // The layout wrote a null under each key in later, so every lookup finds the property that
        // Complete fills in.
        return new(json, [.. later.Select(pair => (json.Property(pair.Key)!, pair.Record))], JsonSerializer.Create(settings));
    }
}
