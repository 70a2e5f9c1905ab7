namespace Corvane.Saves;

/// <summary>The version of the format that new saves get, and the oldest one that is still loaded.</summary>
public sealed class SerializationVersion : SettingsAsset
{
    public const string Path = "Settings/SerializationVersion";

    public int CurrentVersion { get; init; } = 8;
    public int MinimumVersion { get; init; } = 8;
}

/// <summary>The shipped <see cref="SerializationVersion"/>.</summary>
public static class Serialization
{
    public static int CurrentVersion => Asset.CurrentVersion;
    public static int MinimumVersion => Asset.MinimumVersion;

    private static SerializationVersion Asset => Resources.Settings<SerializationVersion>(SerializationVersion.Path);
}
