namespace Corvane.Configs;

/// <summary>A source of config values; the highest priority is the main source, the lowest its backup.</summary>
public interface IConfigServiceProvider
{
    string Name { get; }
    int Priority { get; }

    IConfigServiceWrapper CreateWrapper();
}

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

/// <summary>The value of one key.</summary>
public interface IConfigValueWrapper
{
    string StringValue { get; }
}

/// <summary>A value as its source holds it, optionally preprocessed once.</summary>
public sealed class ConfigValueWrapper(string text, Func<string, string>? preprocess = null) : IConfigValueWrapper
{
    public string StringValue { get; } = preprocess?.Invoke(text) ?? text;

    public static ConfigValueWrapper WithLineBreaks(string text) => new(text, raw => raw.Replace("<NEWLINE>", "\r\n"));
}
