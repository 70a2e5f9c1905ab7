namespace Corvane.Configs;

/// <summary>Reads the cache file and the shipped configs, then starts the remote fetch with those as its defaults.</summary>
public sealed class InitConfigsFetchingCommand(
    [Inject(Id = nameof(FetcherOrigin.Local))] IConfigFetcher localFetcher,
    [Inject(Id = nameof(FetcherOrigin.Remote))] IConfigFetcher remoteFetcher,
    ICacheSaver cacheSaver) : Command
{
    public override Task Execute()
    {
        cacheSaver.Load();
        localFetcher.StartFetching();
        localFetcher.Wait();
        remoteFetcher.SetDefault(localFetcher.GetAllConfigPairs());
        remoteFetcher.StartFetching();
        return Task.CompletedTask;
    }
}
