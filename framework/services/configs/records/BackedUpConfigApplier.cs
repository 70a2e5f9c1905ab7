namespace Corvane.Configs;

/// <summary>Applies a key from the primary provider, and from the secondary one when the first value is missing or unusable.</summary>
/// <param name="primarySource">Where the primary's values come from, as a player would find it, such as a file's name.</param>
public sealed class BackedUpConfigApplier(
    IConfigProvider primary, IConfigProvider secondary, IConfigAnalyticsRouter analyticsRouter, IMetaExtractor metaExtractor,
    string primarySource)
{
    // The primary's texts that were applied, and the keys whose primary value was refused: for the rest of the run these are
    // read from the secondary alone.
    private readonly Dictionary<string, string> takenFromPrimary = [];
    private readonly HashSet<string> refused = [];

    public void ApplyConfigOf(string key, Action<string> action, bool useMultiConfig)
    {
        Exception? refusal = null;
        var source = primarySource;
        if (!refused.Contains(key))
        {
            try
            {
                var config = Read(primary, key, useMultiConfig);
                Apply(config, key, action);
                takenFromPrimary[key] = config.Value;
                return;
            }
            catch (Exception error)
            {
                source = Forget(key);
                refusal = error;
            }
        }

        ApplyShipped(key, action, useMultiConfig, refusal, source);
    }

    /// <summary>
    /// Refuses the applied value of a key after the fact, because it fails a check against the record's other values, and applies
    /// the secondary's value instead; false when the applied value is the secondary's own, so that there is none to refuse.
    /// </summary>
    public bool Refuse(string key, Action<string> action, bool useMultiConfig, string why)
    {
        if (!takenFromPrimary.Remove(key, out var taken) || taken == ShippedText(key, useMultiConfig)) return false;
        ApplyShipped(key, action, useMultiConfig, new InvalidDataException(why), Forget(key));
        return true;
    }

    private void ApplyShipped(string key, Action<string> action, bool useMultiConfig, Exception? refusal, string source)
    {
        if (refusal is not null) refused.Add(key);
        try
        {
            Apply(Read(secondary, key, useMultiConfig), key, action);
        }
        catch (Exception error)
        {
            // The shipped value is the game's own: its fault is a fault of the game.
            Log.Error($"Exception while applying secondary (!!!) config values for key {key}, mc: {useMultiConfig}:\r\n{error}");
            throw;
        }

        // A missing key is no refusal: the shipped value is simply the one there is.
        if (refusal is not null and not KeyNotFoundException) ConfigRefusal.Tell(source, key, "the shipped one", refusal);
    }

    // A kept value that the record cannot take would otherwise be kept for good, shutting out a corrected one; returns where it came from.
    private string Forget(string key)
    {
        if (primary is not IConfigCache cache) return primarySource;
        var source = cache.IsKeptFromEarlier(key) ? CacheIoWorker.FileName : primarySource;
        cache.Forget(key);
        return source;
    }

    private void Apply(Config config, string key, Action<string> action)
    {
        action(config.Value);

        // Only now has the value been applied: a variant that failed to parse is not reported.
        analyticsRouter.SendEventAboutAppliedConfig(key, config.Meta);
    }

    private string? ShippedText(string key, bool useMultiConfig)
    {
        try
        {
            return Read(secondary, key, useMultiConfig).Value;
        }
        catch (KeyNotFoundException)
        {
            return null;
        }
    }

    // The cache keeps its values already cut, each with its meta; any other source's text is cut here, so that a
    // record reads the same value whether the cache is on or not.
    private Config Read(IConfigProvider provider, string key, bool useMultiConfig) => provider is IConfigCache cache
        ? cache.GetOrUpdateConfig(key, useMultiConfig)
        : metaExtractor.Cut(provider.Get(key, useMultiConfig));
}
