namespace Corvane.Configs;

/// <summary>Whether records are filled through the config cache, which keeps a remote value once chosen, offline runs included.</summary>
public sealed class CacheSettings : SettingsAsset
{
    public const string Path = "CacheSettings";

    public bool IsCacheEnabled { get; init; }
}
