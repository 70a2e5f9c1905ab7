using Newtonsoft.Json;

namespace Corvane.Configs;

/// <summary>The document in the cache file.</summary>
public sealed record CacheSave
{
    [JsonProperty("configs", Required = Required.DisallowNull)] public Dictionary<string, Config> Configs { get; init; } = [];
}
