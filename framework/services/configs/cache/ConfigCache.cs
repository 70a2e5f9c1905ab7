namespace Corvane.Configs;

/// <inheritdoc cref="IConfigCache"/>
public sealed class ConfigCache(
    IMetaExtractor metaExtractor,
    IVersionProvider versionProvider,
    [Inject(Id = nameof(FetcherOrigin.Remote))] IConfigProvider provider) : IConfigCache, IConfigProvider
{
    private readonly PriorityRule rule =
        new(new EveryTimeRule(new ConcreteVersionRule(versionProvider, new NewVersionRule(versionProvider, new TypeRule(null)))));

    private Dictionary<string, Config> configs = [];

    public string GetConfigOf(string key) => GetOrUpdateConfig(key, useMultiConfig: false);

    public string GetMultiConfigOf(string key) => GetOrUpdateConfig(key, useMultiConfig: true);

    public string GetOrUpdateConfig(string key, bool useMultiConfig)
    {
        var kept = GetConfig(key, useMultiConfig) ?? throw new KeyNotFoundException($"Neither the cache nor its provider holds {key}.");
        if (FetchConfig(key, useMultiConfig) is { } fresh && rule.ShouldReplace(kept.Meta, fresh.Meta)) configs[key] = kept = fresh;
        return kept.Value;
    }

    public Config? GetConfig(string key, bool useMultiConfig) =>
        configs.GetValueOrDefault(key) ?? (FetchConfig(key, useMultiConfig) is { } fresh ? configs[key] = fresh : null);

    public void Serialize(CacheSave save) => configs = save.Configs;

    public CacheSave Deserialize() => new() { Configs = new(configs) };

    private Config? FetchConfig(string key, bool useMultiConfig)
    {
        string? text = null;
        try
        {
            text = provider.Get(key, useMultiConfig);
            return text is "" ? null : metaExtractor.SplitConfig(text);
        }
        catch (Exception error)
        {
            Log.Error(text is null
                ? $"Failed to fetch config from provider: {key}"
                : $"Failed to parse config with key: {key}. Please check that config has valid meta or no meta at all.\n{text}");
            Log.Exception(error);
            return text is null ? null : new(text, new());
        }
    }
}
