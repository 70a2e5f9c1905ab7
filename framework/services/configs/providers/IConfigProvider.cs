namespace Corvane.Configs;

/// <summary>Answers config keys with JSON text.</summary>
public interface IConfigProvider
{
    string GetConfigOf(string key);

    /// <summary>One JSON array joined from the arrays of all keys that begin with the given prefix.</summary>
    string GetMultiConfigOf(string key);

    string Get(string key, bool useMultiConfig) => useMultiConfig ? GetMultiConfigOf(key) : GetConfigOf(key);
}
