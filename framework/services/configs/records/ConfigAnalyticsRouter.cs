namespace Corvane.Configs;

/// <inheritdoc/>
public sealed class ConfigAnalyticsRouter(IMetaExtractor metaExtractor, IConfigCache configCache, IAnalyticsWrapper analyticsWrapper)
    : IConfigAnalyticsRouter
{
    public void SendEventAboutAppliedConfig(string key, bool useMultiConfig, string config)
    {
        var meta = configCache.GetConfig(key, useMultiConfig)?.Meta ?? ExtractMeta(config);
        if (meta is null)
        {
            Log.Error($"Failed to get meta for config: {key}\n{config}");
        }
        else if (!string.IsNullOrEmpty(meta.AbTestName))
        {
            analyticsWrapper.SendEvent("ab_test_config_applied", new Dictionary<string, string>
            {
                ["config_name"] = key,
                ["ab_test_name"] = meta.AbTestName,
                ["variant"] = meta.AbVariant ?? "",
            });
        }
    }

    private ConfigMeta? ExtractMeta(string config)
    {
        try
        {
            return metaExtractor.SplitConfig(config).Meta;
        }
        catch (Exception error)
        {
            Log.Error($"Failed to parse config for analytics: {config}");
            Log.Exception(error);
            return null;
        }
    }
}
