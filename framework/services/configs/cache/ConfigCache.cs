namespace Corvane.Configs;

/// <inheritdoc cref="IConfigCache"/>
public sealed class ConfigCache(
    IMetaExtractor metaExtractor,
    IVersionProvider versionProvider,
    [Inject(Id = nameof(FetcherOrigin.Remote))] IConfigProvider provider,
    IConfigProvider shipped) : IConfigCache, IConfigProvider
{
    private readonly PriorityRule rule =
        new(new EveryTimeRule(new ConcreteVersionRule(versionProvider, new NewVersionRule(versionProvider, new TypeRule(null)))));

    private Dictionary<string, Config> configs = [];
    private readonly HashSet<string> fetchedThisRun = [];

    public string GetConfigOf(string key) => GetOrUpdateConfig(key, useMultiConfig: false).Value;

    public string GetMultiConfigOf(string key) => GetOrUpdateConfig(key, useMultiConfig: true).Value;

    public Config GetOrUpdateConfig(string key, bool useMultiConfig)
    {
        var kept = configs.GetValueOrDefault(key);
        if (FetchOverKept(key, useMultiConfig, kept) is { } fresh && (kept is null || rule.ShouldReplace(kept.Meta, fresh.Meta)))
            kept = Keep(key, fresh, useMultiConfig);
        return kept ?? throw new KeyNotFoundException($"Neither the cache nor its provider holds {key}.");
    }

    /// <summary>
    /// The fresh value; a fresh text whose meta cannot be cut is refused in one line and leaves a kept value in force, which
    /// it could not have replaced anyway. With nothing kept, it fails as any unreadable value does.
    /// </summary>
    private Config? FetchOverKept(string key, bool useMultiConfig, Config? kept)
    {
        try
        {
            return FetchConfig(key, useMultiConfig);
        }
        catch (FormatException error) when (kept is not null)
        {
            var source = (provider as IConfigFetcher)?.GetProvider().Source ?? "The remote config";
            ConfigRefusal.Tell(source, key, $"the one kept in {CacheIoWorker.FileName}", error);
            return null;
        }
    }

    public Config? GetConfig(string key, bool useMultiConfig) =>
        configs.GetValueOrDefault(key) ?? (FetchConfig(key, useMultiConfig) is { } fresh ? Keep(key, fresh, useMultiConfig) : null);

    public void Forget(string key) => configs.Remove(key);

    public bool IsKeptFromEarlier(string key) => configs.ContainsKey(key) && !fetchedThisRun.Contains(key);

    public void Serialize(CacheSave save) => configs = save.Configs;

    public CacheSave Deserialize() => new() { Configs = new(configs) };

    /// <summary>
    /// Keeps what the remote service chose. The value that the game ships is always at hand and may change with an update,
    /// so it is served but not kept: a kept copy would hold a player at the version they first played.
    /// </summary>
    private Config Keep(string key, Config fresh, bool useMultiConfig)
    {
        if (IsShipped(key, fresh, useMultiConfig)) configs.Remove(key);
        else configs[key] = fresh;
        fetchedThisRun.Add(key);
        return fresh;
    }

    private bool IsShipped(string key, Config fresh, bool useMultiConfig)
    {
        try
        {
            return metaExtractor.SplitConfig(shipped.Get(key, useMultiConfig)) == fresh;
        }
        catch (Exception error) when (error is KeyNotFoundException or FormatException or Newtonsoft.Json.JsonException)
        {
            return false;
        }
    }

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

        return text is "" ? null : metaExtractor.Cut(text);
    }
}
