using Newtonsoft.Json.Linq;

namespace Corvane.Saves.Parsers;

/// <summary>Turns a save in memory into one JSON object and back.</summary>
public interface ISaveParser
{
    SaveModel? FromJson(JObject? json);

    /// <summary>The result shares nothing with the records, which may change from here on.</summary>
    JObject ToJson(SaveModel saveModel);
}
