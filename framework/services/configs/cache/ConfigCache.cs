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

    public string GetConfigOf(string key) => GetOrUpdateConfig(key, useMultiConfig: false).Value;

    public string GetMultiConfigOf(string key) => GetOrUpdateConfig(key, useMultiConfig: true).Value;

    public Config GetOrUpdateConfig(string key, bool useMultiConfig)
    {
        var kept = configs.GetValueOrDefault(key);
        if (FetchConfig(key, useMultiConfig) is { } fresh && (kept is null || rule.ShouldReplace(kept.Meta, fresh.Meta)))
            configs[key] = kept = fresh;
        return kept ?? throw new KeyNotFoundException($"Neither the cache nor its provider holds {key}.");
    }

    public Config? GetConfig(string key, bool useMultiConfig) =>
        configs.GetValueOrDefault(key) ?? (FetchConfig(key, useMultiConfig) is { } fresh ? configs[key] = fresh : null);

    public void Serialize(CacheSave save) => configs = save.Configs;

    public CacheSave Deserialize() => new() { Configs = new(configs) };

    private Config? FetchConfig(string key, bool useMultiConfig)
    {
        string text;
        try
        {
            text = provider.Get(key, useMultiConfig);
        }
        catch (Exception error)
        {
            Log.Error($"Failed to fetch config from provider: {key}");
            Log.Exception(error);
            return null;
        }

        return text is "" ? null : metaExtractor.Cut(key, text);
    }
}
