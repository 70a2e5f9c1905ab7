namespace Corvane.Configs;

/// <summary>Adapts the remote-config service; without one it acts as a source that has no keys.</summary>
public sealed class BackendRemoteConfigWrapper(IRemoteConfigService? remoteConfig) : IConfigServiceWrapper
{
    private static readonly TimeSpan CacheTime = TimeSpan.FromHours(1);

    public Task FetchAsync()
    {
        Log.Info("BERC FetchAsync called");
        return remoteConfig?.FetchAsync(CacheTime) ?? Task.CompletedTask;
    }

    public bool ApplyFetched()
    {
        Log.Info("BERC ApplyFetched called");
        return remoteConfig?.ActivateAsync().GetAwaiter().GetResult() ?? false;
    }

    public IReadOnlyList<string> GetKeys(string configNamespace)
    {
        var keys = remoteConfig?.GetKeysByPrefix(configNamespace) ?? [];
        Log.Info($"<color=yellow>Keys from BERC</color>: {string.Join(", ", keys)}");
        return keys;
    }

    public IConfigValueWrapper GetValue(string key, string configNamespace) =>
        new ConfigValueWrapper(remoteConfig?.GetValue(key) ?? "", IConfigValueWrapper.RestoreLineBreaks);

    public void LogExceptionDetails(AggregateException exception)
    {
        if (exception.InnerException is RemoteConfigException serviceError)
        {
            Log.Error($"Backend remote configs error code {serviceError.ErrorCode}. See next error for exception details.");
            Log.Exception(serviceError);
        }
        else
        {
            Log.Exception(exception);
        }
    }
}
