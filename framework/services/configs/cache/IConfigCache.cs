namespace Corvane.Configs;

/// <summary>Keeps the value once chosen for each key, and replaces it by a fetched one only as the rules allow.</summary>
public interface IConfigCache
{
    /// <summary>The kept value, or the fresh one that replaces it, with its meta; fails when there is neither.</summary>
    Config GetOrUpdateConfig(string key, bool useMultiConfig);

    /// <summary>The kept entry; a key met for the first time is fetched and kept.</summary>
    Config? GetConfig(string key, bool useMultiConfig);

    /// <summary>Drops the kept entry of a key, so that the next fetched value is taken whatever the rules say.</summary>
    void Forget(string key);

    /// <summary>Whether the key's value is one that the file kept from an earlier run, rather than one fetched in this run.</summary>
    bool IsKeptFromEarlier(string key);

    /// <summary>Takes over the table of a loaded file.</summary>
    void Serialize(CacheSave save);

    /// <summary>Exports a copy of the table for saving.</summary>
    CacheSave Deserialize();
}
