namespace Corvane.Configs;

/// <summary>Reads the cache file and the shipped configs, then starts the remote fetch with those as its defaults.</summary>
public sealed class InitConfigsFetchingCommand(
    [Inject(Id = nameof(FetcherOrigin.Local))] IConfigFetcher localFetcher,
    [Inject(Id = nameof(FetcherOrigin.Remote))] IConfigFetcher remoteFetcher,
    ICacheSaver cacheSaver,
    IConfigurableProvider records,
    IConfigParser parser) : Command
{
    public override Task Execute()
    {
        cacheSaver.Load();
        localFetcher.StartFetching();
        localFetcher.Wait();
        remoteFetcher.SetDefault(localFetcher.GetAllConfigPairs());
        remoteFetcher.StartFetching();

        // The records are filled only after the modules have started; most of them from these very texts.
        ConfigTypeFiller.ParseAhead(records.Configurables, localFetcher, parser);
        return Task.CompletedTask;
    }
}
