/*
 * Holds one source's config texts in a table that a single fetch fills and that is read by key or
 * by key prefix. The order of calls is SetDefault if wanted, StartFetching, a wait, then the
 * reads. When the fetch ends, OnFetchOver lets TryPopulate lay the fetched texts over the
 * defaults, unless WaitFor has given up first. These two settle their race under the gate, so the
 * table does not change once a time-out is recorded.
 */
namespace Corvane.Configs;

/// <inheritdoc/>
public sealed class ConfigFetcher(IConfigServiceProvider provider) : IConfigFetcher
{
    private readonly IConfigServiceWrapper serviceWrapper = provider.CreateWrapper();
    // A fetch may end on any thread, also at the very moment of its time-out.
    private readonly Lock gate = new();
    private readonly OrderedDictionary<string, string> configs = [];
    private Task? fetchingTask;
    private bool wasProvidedWithDefaultValues;
    private bool wasFetchingTimedOut;
    /// <summary>
    /// Set after the table is filled; being volatile, it lets a reader on another thread that sees
    /// true also see the texts, without taking the gate.
    /// </summary>
    private volatile bool isLoaded;

    public bool IsLoaded => isLoaded;
    public IConfigServiceWrapper ServiceWrapper => serviceWrapper;

    public void SetDefault(IEnumerable<KeyValuePair<string, string>> keyValuePairs)
    {
        ThrowIfStarted();
        wasProvidedWithDefaultValues = true;
        Store(keyValuePairs);
    }

    public void StartFetching()
    {
        ThrowIfStarted();
        // A fetch that is already complete, as that of ResourcesConfigWrapper is, has its table
        // filled before this call returns.
        fetchingTask = Fetch().ContinueWith(OnFetchOver, default, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
    }

    public async Task WaitFor(Task delayTask)
    {
        var fetching = WaitFetching();
        if (isLoaded)
        {
            Log.Info("Configs are already loaded, not waiting.");
            return;
        }

        await Task.WhenAny(fetching, delayTask);
        lock (gate)
        {
            // The fetch may have won just before the gate was taken. Both checks count: isLoaded
            // turns true before the task completes, and a failed fetch without defaults completes
            // with isLoaded false.
            if (isLoaded || fetching.IsCompleted) return;
            Log.Warning("Configs fetching timeout reached.");
            wasFetchingTimedOut = true;
        }
    }

    public void Wait() => WaitFetching().GetAwaiter().GetResult();

    public Task WaitFetching() => fetchingTask ?? throw new InvalidOperationException("You should call StartFetching first");

    public IConfigServiceProvider GetProvider() => provider;

    public IEnumerable<KeyValuePair<string, string>> GetAllConfigPairs() => configs;

    public string GetConfigOf(string key)
    {
        ThrowIfNotLoaded();
        return configs.GetValueOrDefault(Unify(key)) ?? throw new KeyNotFoundException(
            $"Config of {Unify(key)} wasn't found. Available configs are: {string.Join(", ", configs.Keys.Order())}");
    }

    public string GetMultiConfigOf(string key)
    {
        ThrowIfNotLoaded();
        var prefix = Unify(key);
        // With offers_1 as [1,2], offers_2 as [ ] and offers_3 as [3], the prefix offers gives
        // [1,2,3]; no match gives [] and no exception.
        var pieces = configs
            .Where(pair => pair.Key.StartsWith(prefix, StringComparison.Ordinal) && !string.IsNullOrWhiteSpace(pair.Value))
            .Select(pair => pair.Value.Trim()[1..^1])
            .Where(items => !string.IsNullOrWhiteSpace(items));
        return $"[{string.Join(',', pieces)}]";
    }

    private static string Unify(string key) => key.ToLowerInvariant();

    private Task Fetch()
    {
        try
        {
            return serviceWrapper.FetchAsync();
        }
        catch (Exception error)
        {
            // A source that throws at once thus reaches OnFetchOver like one that fails later.
            return Task.FromException(error);
        }
    }

    private void OnFetchOver(Task fetch)
    {
        Log.Info("Fetch over.");
        try
        {
            if (fetch.IsCompletedSuccessfully && !wasFetchingTimedOut && TryPopulate()) return;

            SetLoaded(false);

            // A failure that carries its own error says enough by itself.
            if (fetch.Exception is { } error) serviceWrapper.LogExceptionDetails(error);
            else Log.Error($"Remote config loading error: canceled = {fetch.IsCanceled}, faulted = {fetch.IsFaulted}, "
                + $"timedOut = {wasFetchingTimedOut}");
        }
        catch (Exception error) when (wasProvidedWithDefaultValues)
        {
            // Nobody blocks on a fetcher with defaults, so nobody else would report this.
            Log.Exception(error);
        }
        finally
        {
            // With defaults, a failed or late fetch also ends as loaded, so that reads get the
            // defaults.
            if (wasProvidedWithDefaultValues) SetLoaded(true);
        }
    }

    private bool TryPopulate()
    {
        serviceWrapper.ApplyFetched();
        var fetched = serviceWrapper.GetKeys("")
            .Select(key => KeyValuePair.Create(key, serviceWrapper.GetValue(key, "").StringValue)).ToList();
        lock (gate)
        {
            // The time-out may have struck after OnFetchOver checked for it, while the values were
            // being read.
            if (wasFetchingTimedOut) return false;
            Store(fetched);
            SetLoaded(true);
            return true;
        }
    }

    private void Store(IEnumerable<KeyValuePair<string, string>> pairs)
    {
        // A fetched text replaces the default of the same key but keeps its place in the table,
        // and that place orders the pieces in GetMultiConfigOf.
        foreach (var (key, text) in pairs) configs[Unify(key)] = text;
    }

    private void SetLoaded(bool value)
    {
        Log.Info($"Setting Fetcher IsLoaded to {value}");
        isLoaded = value;
    }

    private void ThrowIfStarted()
    {
        if (fetchingTask is null) return;
        throw new InvalidOperationException(
            "One instance of ConfigFetcher should only be started once! Beware that a lot of other parts of code could be already using "
            + "the values provided by the first run. Hence getting other values will lead to inconsistencies in config values.");
    }

    private void ThrowIfNotLoaded()
    {
        // After a time-out, reads are served from the defaults even while the fetch still runs.
        if (isLoaded || wasFetchingTimedOut) return;
        throw new InvalidOperationException(
            "You should not call this method until the end of the fetching process. Use WaitFor to wait for it to finish."
            + "Providing you with default values here may lead to inconsistencies between default and server-config values!");
    }
}
