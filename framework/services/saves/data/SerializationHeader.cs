using Newtonsoft.Json;

namespace Corvane.Saves.Data;

/// <summary>When a save was made (UTC), and in which version of the format.</summary>
public sealed record SerializationHeader(
    [property: JsonProperty("saveDate")] DateTime SaveTimestamp,
    [property: JsonProperty(SerializationHeader.VersionKey)] int Version)
{
    public const string Key = "header";
    public const string VersionKey = "serializationVersion";

    public static SerializationHeader Now() => new(Clock.UtcNow, Serialization.CurrentVersion);
}
