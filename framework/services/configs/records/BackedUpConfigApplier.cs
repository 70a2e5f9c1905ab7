using Newtonsoft.Json;

namespace Corvane.Configs;

/// <summary>Applies a key from the primary provider, and from the secondary one when the first value is missing or unusable.</summary>
/// <param name="primarySource">Where the primary's values come from, as a player would find it, such as a file's name.</param>
public sealed class BackedUpConfigApplier(
    IConfigProvider primary, IConfigProvider secondary, IConfigAnalyticsRouter analyticsRouter, IMetaExtractor metaExtractor,
    string primarySource)
{
    public void ApplyConfigOf(string key, Action<string> action, bool useMultiConfig)
    {
        Exception refused;
        var source = primarySource;
        try
        {
            ApplyFrom(primary);
            return;
        }
        catch (Exception error)
        {
            // A kept value that the record cannot take would otherwise be kept for good, shutting out a corrected one.
            if (primary is IConfigCache cache)
            {
                if (cache.IsKeptFromEarlier(key)) source = CacheIoWorker.FileName;
                cache.Forget(key);
            }

            refused = error;
        }

        try
        {
            ApplyFrom(secondary);
        }
        catch (Exception error)
        {
            // The shipped value is the game's own: its fault is a fault of the game.
            Log.Error($"Exception while applying secondary (!!!) config values for key {key}, mc: {useMultiConfig}:\r\n{error}");
            throw;
        }

        // Outside input: one sentence, without the trace of code that did its job by refusing it.
        if (refused is not KeyNotFoundException)
            Log.Error($"{source}: the value of \"{key}\" is refused, and the shipped one is used: {CauseOf(refused)}.");

        void ApplyFrom(IConfigProvider provider)
        {
            var config = Read(provider);
            action(config.Value);

            // Only now has the value been applied: a variant that failed to parse is not reported.
            analyticsRouter.SendEventAboutAppliedConfig(key, config.Meta);
        }

        // The cache keeps its values already cut, each with its meta; any other source's text is cut here, so that a
        // record reads the same value whether the cache is on or not.
        Config Read(IConfigProvider provider) => provider is IConfigCache cache
            ? cache.GetOrUpdateConfig(key, useMultiConfig)
            : metaExtractor.Cut(key, provider.Get(key, useMultiConfig));
    }

    private static string CauseOf(Exception error) => error is JsonException json ? JsonFaults.CauseOf(json) : error.Message.TrimEnd('.');
}
