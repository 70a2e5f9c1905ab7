using Newtonsoft.Json;

namespace Corvane.Configs;

/// <summary>The document in the cache file.</summary>
public sealed record CacheSave
{
    [JsonProperty("configs", Required = Required.DisallowNull)] public Dictionary<string, Config> Configs { get; init; } = [];

    /// <summary>Set in every file written since the cache keeps only the remote service's choices; older readers ignore it.</summary>
    [JsonProperty("remoteOnly")] public bool RemoteOnly { get; init; }

    /// <summary>
    /// The table as the cache keeps it now. Builds that ran with the cache off kept every key's shipped value, with default
    /// meta, and such a copy never gives way to a newer shipped value, so an unmarked file loses its default-meta entries.
    /// An entry with real meta came from the remote service and stays.
    /// </summary>
    public CacheSave Upgraded() => RemoteOnly ? this : new()
    {
        RemoteOnly = true,
        Configs = Configs.Where(entry => entry.Value.Meta != new ConfigMeta()).ToDictionary(),
    };
}
