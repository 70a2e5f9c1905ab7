/*
 * Forwards both version numbers from the SerializationVersion settings asset, asking for it at
 * each access and keeping no copy here.
 */
namespace Corvane.Saves;

/// <summary>The shipped <see cref="SerializationVersion"/>.</summary>
public static class Serialization
{
    public static int CurrentVersion => Asset.CurrentVersion;
    public static int MinimumVersion => Asset.MinimumVersion;

    private static SerializationVersion Asset => Resources.Settings<SerializationVersion>(SerializationVersion.Path);
}
