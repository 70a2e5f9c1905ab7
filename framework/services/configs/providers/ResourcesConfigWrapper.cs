namespace Corvane.Configs;

/// <summary>Reads the texts under the resource folder "Configs", each file's name being its key.</summary>
public sealed class ResourcesConfigWrapper : IConfigServiceWrapper
{
    private Dictionary<string, string> values = [];

    public Task FetchAsync()
    {
        // The order of the names is the order of a family's pieces.
        values = Resources.TextsIn("Configs").OrderBy(Path.GetFileName, StringComparer.Ordinal)
            .ToDictionary(path => Path.GetFileName(path), Resources.ReadText);
        return Task.CompletedTask;
    }

    public bool ApplyFetched() => true;

    public IReadOnlyList<string> GetKeys(string configNamespace) => [.. values.Keys];

    public IConfigValueWrapper GetValue(string key, string configNamespace) =>
        new SimpleValueWrapper(values[key], IConfigValueWrapper.RestoreLineBreaks);

    public void LogExceptionDetails(AggregateException exception) => Log.Exception(exception);
}
