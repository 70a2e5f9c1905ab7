/*
 * Parses versions and tells whether the running one is newer than the one stored by an earlier
 * run, an answer that is false until Initialize has run.
 */
namespace Corvane.Configs;

/// <inheritdoc/>
public sealed class VersionProvider(string runningVersion) : IVersionProvider, IInitializable
{
    public const string Key = "_version";

    public AppVersion CurrentVersion => ParseVersionString(runningVersion);
    public bool IsNewVersion { get; private set; }

    public void Initialize()
    {
        // Must come before the store below, which overwrites the version compared here.
        IsNewVersion = !StoredSettings.Has(Key) || CurrentVersion > ParseVersionString(StoredSettings.GetString(Key));
        StoredSettings.SetString(Key, runningVersion);
    }

    public AppVersion ParseVersionString(string? versionString)
    {
        var parts = (versionString ?? "").Split('.');
        return new(Part(0), Part(1), Part(2));

        // A missing or non-numeric part counts as 0, so "1.2" gives 1, 2, 0.
        int Part(int index) => int.TryParse(parts.ElementAtOrDefault(index), out var number) ? number : 0;
    }
}
