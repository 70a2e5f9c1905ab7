/*
 * Runs the registered steps over one JSON save in ascending goal version, changing it in place.
 */
using Newtonsoft.Json.Linq;

namespace Corvane.Saves.Converters;

/// <inheritdoc/>
public sealed class SaveConverter : ISaveConverter
{
    private readonly List<IncrementalSaveConverter> converters = [];

    public void AddConverter(IncrementalSaveConverter converter) => converters.Add(converter);

    public JObject? ConvertToLatest(JObject? json)
    {
        if (json is null) return null;
        foreach (var converter in converters.OrderBy(converter => converter.GoalVersion))
        {
            // Tests the version that the previous step left: with goals 5 and 7 and the default
            // check, a version 4 save takes both steps, a version 6 save only the second.
            if (!converter.CanConvert(json)) continue;
            Log.Info($"Using <color=yellow>{converter.GetType().Name}</color> to convert save into "
                + $"<color=green>{converter.GoalVersion}</color> version");
            converter.Convert(json);
        }

        return json;
    }
}
