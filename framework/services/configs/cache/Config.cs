using Newtonsoft.Json;

namespace Corvane.Configs;

/// <summary>A config's JSON text, and the meta data that was cut out of it.</summary>
public sealed record Config(
    [property: JsonProperty("value", Order = 2, Required = Required.Always)] string Value,
    [property: JsonProperty("meta", Order = 1, Required = Required.Always)] ConfigMeta Meta);

/// <summary>What decides whether a config value replaces the kept one, and the A/B test it belongs to.</summary>
public sealed record ConfigMeta
{
    [JsonProperty("type")] public string Type { get; init; } = ConfigMetaType.Forever;
    [JsonProperty("priority")] public int Priority { get; init; }
    [JsonProperty("appVersion")] public string? AppVersion { get; init; }
    [JsonProperty("abTestName")] public string? AbTestName { get; init; }
    [JsonProperty("abVariant")] public string? AbVariant { get; init; }
}

/// <summary>The known values of <see cref="ConfigMeta.Type"/>.</summary>
public static class ConfigMetaType
{
    public const string Forever = "forever";
    public const string Version = "single_version";
    public const string ConcreteVersion = "concrete_version";
    public const string Every = "every_time";
}
