namespace Corvane.Configs;

/// <summary>Applies a key from the primary provider, and from the secondary one when the first value is missing or unusable.</summary>
public sealed class BackedUpConfigApplier(
    IConfigProvider primary, IConfigProvider secondary, IConfigAnalyticsRouter analyticsRouter, IMetaExtractor metaExtractor)
{
    public void ApplyConfigOf(string key, Action<string> action, bool useMultiConfig)
    {
        try
        {
            ApplyFrom(primary, "primary");
        }
        catch (Exception)
        {
            // A kept value that the record cannot read would otherwise be kept for good, shutting out a corrected one.
            if (primary is IConfigCache cache) cache.Forget(key);
            ApplyFrom(secondary, "secondary (!!!)");
        }

        void ApplyFrom(IConfigProvider provider, string role)
        {
            try
            {
                var config = Read(provider);
                action(config.Value);

                // Only now has the value been applied: a variant that failed to parse is not reported.
                analyticsRouter.SendEventAboutAppliedConfig(key, config.Meta);
            }
            catch (Exception error)
            {
                Log.Error($"Exception while applying {role} config values for key {key}, mc: {useMultiConfig}:\r\n{error}");
                throw;
            }
        }

        // The cache keeps its values already cut, each with its meta; any other source's text is cut here, so that a
        // record reads the same value whether the cache is on or not.
        Config Read(IConfigProvider provider) => provider is IConfigCache cache
            ? cache.GetOrUpdateConfig(key, useMultiConfig)
            : metaExtractor.Cut(key, provider.Get(key, useMultiConfig));
    }
}
