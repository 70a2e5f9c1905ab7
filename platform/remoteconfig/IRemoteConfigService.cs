namespace Corvane.Platform;

/// <summary>The service that overrides shipped config values by key; safe to use from any thread.</summary>
public interface IRemoteConfigService
{
    /// <summary>Fetches values without making them visible; fails with a <see cref="RemoteConfigException"/>.</summary>
    Task FetchAsync(TimeSpan cacheLifetime);

    /// <summary>Makes the fetched values the active ones; false when there was nothing new to activate.</summary>
    Task<bool> ActivateAsync();

    /// <summary>The active keys that begin with the prefix; the empty prefix lists them all.</summary>
    IReadOnlyList<string> GetKeysByPrefix(string prefix);

    /// <summary>The active value of a key as text, empty for an unknown key.</summary>
    string GetValue(string key);

    /// <summary>Where the values come from, in the words that a log line gives a player.</summary>
    string Source => "The remote config";
}
