namespace Corvane.Configs;

/// <summary>Fetches the values of one source and lists them by key.</summary>
public interface IConfigServiceWrapper
{
    Task FetchAsync();

    /// <summary>Makes the fetched values the current ones.</summary>
    bool ApplyFetched();

    IReadOnlyList<string> GetKeys(string configNamespace);

    IConfigValueWrapper GetValue(string key, string configNamespace);

    void LogExceptionDetails(AggregateException exception);
}
