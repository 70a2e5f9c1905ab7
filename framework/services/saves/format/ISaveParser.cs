using Newtonsoft.Json.Linq;

namespace Corvane.Saves.Parsers;

/// <summary>Turns a save in memory into one JSON object and back.</summary>
public interface ISaveParser
{
    SaveModel? FromJson(JObject? json);

    /// <summary>Leaves out a record that cannot be read and tells it to the damage, so that it costs no other record.</summary>
    SaveModel? FromJson(JObject? json, SaveDamage damage);

    /// <summary>The result shares nothing with the records, which may change from here on.</summary>
    JObject ToJson(SaveModel saveModel);

    /// <summary>Writes the records that share state with the game at once and leaves the detached ones for later.</summary>
    /// <remarks>The records that are not <see cref="IDetachedSaveComponent"/> may change from here on.</remarks>
    PendingSaveJson Prepare(SaveModel saveModel);
}
