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
        // The service's own error is about the device or its input, and tells its cause in a sentence; anything else is a fault
        // of the game, and keeps its trace.
        if (exception.InnerException is RemoteConfigException serviceError)
            Log.Error($"{serviceError.Message.TrimEnd('.')}, so the kept and shipped configs are used "
                + $"(error code {serviceError.ErrorCode}).");
        else
            Log.Exception(exception);
    }
}
