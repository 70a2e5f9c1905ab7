using Newtonsoft.Json;

namespace Corvane.Configs;

/// <inheritdoc/>
public sealed class Parser(TypeCatalog ownTypes) : IConfigParser
{
    private readonly JsonSerializerSettings settings = WithFittingNumbers(RecordJson.Settings(ownTypes));

    // Each parse gives its own object, so one made ahead serves only the first request for its text.
    private readonly Dictionary<(Type, string), Task<object>> parsedAhead = [];

    public object ParseJson(string text, Type type) =>
        parsedAhead.Remove((type, text), out var parsed) ? parsed.GetAwaiter().GetResult() : Parse(text, type);

    /// <inheritdoc/>
    /// <remarks>Call on the main thread; the records are plain data, so they may be made on the pool.</remarks>
    public void ParseAhead(string text, Type type)
    {
        if (!parsedAhead.ContainsKey((type, text))) parsedAhead[(type, text)] = Background.Prepare(() => Parse(text, type));
    }

    // A value checks and derives its own as soon as it is read, whole, so that one that fails is refused as it arrives.
    private object Parse(string text, Type type)
    {
        var value = JsonConvert.DeserializeObject(text, type, settings)
            ?? throw new JsonSerializationException("The config holds no value.");
        RecordJson.PostProcessWhole(value);
        return value;
    }

    // A number is read into its field only where it fits, and an enumeration's number only where it names one of its values.
    private static JsonSerializerSettings WithFittingNumbers(JsonSerializerSettings settings)
    {
        settings.Converters.Insert(0, new KnownEnumValues());
        settings.Converters.Add(new FittingNumbers());

        // A text is read as it stands, also one that looks like a date.
        settings.DateParseHandling = DateParseHandling.None;
        return settings;
    }
}
