namespace Corvane.Configs;

/// <summary>Waits a little for the remote configs, fills every config record and brings the cache file up to date.</summary>
public sealed class ApplyFetchedConfigsCommand(
    [Inject(Id = nameof(FetcherOrigin.Remote))] IConfigFetcher remoteFetcher,
    ConfigTypeFiller configTypeFiller,
    IConfigurableProvider configurableProvider,
    ICacheSaver cacheSaver,
    IConfigCache configCache) : Command
{
    private const float TimeoutSeconds = 5;

    public override async Task Execute()
    {
        var areConfigsLoaded = false;
        try
        {
            await remoteFetcher.WaitFor(Timeout());
            areConfigsLoaded = remoteFetcher.IsLoaded;
            foreach (var record in configurableProvider.Configurables) configTypeFiller.Fill(record);
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }

        UpdateCache(areConfigsLoaded).Forget();
    }

    private static async Task Timeout() => await Wait.Seconds(TimeoutSeconds);

    private async Task UpdateCache(bool areConfigsLoaded)
    {
        if (!areConfigsLoaded)
        {
            await remoteFetcher.WaitFetching();
            foreach (var key in remoteFetcher.ServiceWrapper.GetKeys(""))
            {
                // A key that neither the cache nor the defaults know is logged by the cache, and must not cost the others their write.
                if (configCache.GetConfig(key, useMultiConfig: false) is null) continue;
                configCache.GetOrUpdateConfig(key, useMultiConfig: false);
            }
        }

        cacheSaver.Save();
    }
}
