namespace Corvane.Configs;

/// <summary>Tells the two fetchers apart in the container.</summary>
public enum FetcherOrigin { Remote, Local }

/// <summary>A table of config texts that is filled once, when the fetch of its source ends.</summary>
public interface IConfigFetcher : IConfigProvider
{
    bool IsLoaded { get; }
    IConfigServiceWrapper ServiceWrapper { get; }

    void StartFetching();

    /// <summary>Gives the values to serve for keys that the source lacks, or when it fails; only before the start.</summary>
    void SetDefault(IEnumerable<KeyValuePair<string, string>> keyValuePairs);

    /// <summary>Ends with the fetch or with the delay; after the delay, whatever the fetch brings is ignored.</summary>
    Task WaitFor(Task delayTask);

    /// <summary>Blocks until the fetch has ended, so the source must not need the calling thread.</summary>
    void Wait();

    Task WaitFetching();

    /// <summary>The source whose values this fetcher holds.</summary>
    IConfigServiceProvider GetProvider();

    IEnumerable<KeyValuePair<string, string>> GetAllConfigPairs();
}
