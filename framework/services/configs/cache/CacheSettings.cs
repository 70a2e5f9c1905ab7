namespace Corvane.Configs;

/// <summary>Whether records are filled through the config cache, which pins even shipped values at their first run.</summary>
public sealed class CacheSettings : SettingsAsset
{
    public const string Path = "CacheSettings";

    public bool IsCacheEnabled { get; init; }
}
