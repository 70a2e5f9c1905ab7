using System.Security.Cryptography;

namespace Corvane.Engine;

/// <summary>
/// A small file that keeps a backup beside it, and whose damage costs neither: a damaged file is set aside under a name made from
/// its content, and the backup is read in its place.
/// </summary>
public static class BackedUpFile
{
    public static string BackupOf(string path) => path + ".bak";

    /// <summary>
    /// Writes the backup and then the file, each in one step; so both hold the newest content, and a kill between them leaves the
    /// file as it was.
    /// </summary>
    public static void Write(string path, byte[] bytes)
    {
        foreach (var target in new[] { BackupOf(path), path })
        {
            AtomicFile.WriteToDisk(target + ".tmp", bytes);
            File.Move(target + ".tmp", target, overwrite: true);
        }
    }

    /// <summary>
    /// What <paramref name="parse"/> makes of the file, else of its backup; null when neither is there or can be read. A file that
    /// parse refuses by throwing is set aside and told in one line. A file that cannot be opened just now fails the call.
    /// </summary>
    public static T? Read<T>(string path, Func<byte[], T> parse) where T : class
    {
        var backup = BackupOf(path);
        if (!File.Exists(path))
        {
            if (!File.Exists(backup))
                return null;
            var (spare, spareDamage) = TryParse(backup, parse);
            if (spare is not null)
                Log.Warning($"{path} is missing, so its backup was read");
            else
                Log.Error($"{path} is missing, and its backup {Damaged(backup, spareDamage!)}");
            return spare;
        }

        var (value, damage) = TryParse(path, parse);
        if (value is not null)
            return value;

        var told = $"{path} {Damaged(path, damage!)}";
        if (!File.Exists(backup))
        {
            Log.Error($"{told}; there is no backup, so it starts afresh");
            return null;
        }

        (value, damage) = TryParse(backup, parse);
        Log.Error(value is not null ? $"{told}; its backup was read in its place" : $"{told}; its backup {Damaged(backup, damage!)} too");
        return value;
    }

    private static (T? Value, string? Damage) TryParse<T>(string path, Func<byte[], T> parse) where T : class
    {
        var bytes = File.ReadAllBytes(path);
        try
        {
            return (parse(bytes), null);
        }
        catch (Exception exception) when (exception is not (IOException or UnauthorizedAccessException))
        {
            return (null, exception.Message);
        }
    }

    // Moved, not copied, so that the next write finds no file to move over the backup.
    private static string Damaged(string path, string reason)
    {
        var aside = $"{path}.damaged-{Convert.ToHexStringLower(SHA256.HashData(File.ReadAllBytes(path)), 0, 4)}";
        try
        {
            File.Move(path, aside, overwrite: true);
            return $"is damaged ({reason}) and was set aside as {aside}";
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return $"is damaged ({reason}) and could not be set aside ({exception.Message})";
        }
    }
}
