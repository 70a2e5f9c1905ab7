namespace Corvane.Saves;

/// <summary>The version of the format that new saves get, and the oldest one that is still loaded.</summary>
public sealed class SerializationVersion : SettingsAsset
{
    public const string Path = "Settings/SerializationVersion";

    public int CurrentVersion { get; init; } = 8;
    public int MinimumVersion { get; init; } = 8;
}
