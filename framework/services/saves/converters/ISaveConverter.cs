using Newtonsoft.Json.Linq;

namespace Corvane.Saves.Converters;

/// <summary>The chain of steps that brings an older save up to date before it is parsed.</summary>
public interface ISaveConverter
{
    void AddConverter(IncrementalSaveConverter converter);

    JObject? ConvertToLatest(JObject? json);
}
