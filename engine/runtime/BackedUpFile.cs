using System.Security.Cryptography;

namespace Corvane.Engine;

/// <summary>
/// A small file that keeps a backup beside it, and whose damage costs neither: a damaged file is set aside under a name made from
/// its content, and the backup is read in its place.
/// </summary>
public static class BackedUpFile
{
    /// <summary>How many set-aside copies of a file are kept, the newest; those that one start set aside are all kept.</summary>
    public const int KeptCopies = 4;

    public static string BackupOf(string path) => path + ".bak";

    /// <summary>
    /// Deletes the oldest copies of the file set aside as damaged, beyond the newest few, sparing those just made: a file damaged
    /// at every start would otherwise fill the folder.
    /// </summary>
    public static void DropOldCopies(string path, IReadOnlyCollection<string> spared)
    {
        var copies = Directory.GetFiles(Path.GetDirectoryName(path)!, Path.GetFileName(path) + ".damaged-*");
        var older = copies.Where(copy => !spared.Contains(copy)).OrderByDescending(File.GetLastWriteTimeUtc);
        foreach (var copy in older.Skip(Math.Max(0, KeptCopies - spared.Count)))
        {
            try
            {
                File.Delete(copy);
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                // An old copy that stays costs room, not progress.
            }
        }
    }

    /// <summary>
    /// Writes the backup and then the file, each in one step; so both hold the newest content, and a kill between them leaves
    /// the file as it was, with the new content in the backup.
    /// </summary>
    public static void Write(string path, byte[] bytes)
    {
        Commit(BackupOf(path), bytes);
        Commit(path, bytes);
    }

    /// <summary>
    /// Replaces the file or its backup in one step, through a temporary file beside it: the backup first and the file last, as
    /// <see cref="Write"/> does, so that a kill between them leaves the file as it was, with the new content in the backup.
    /// </summary>
    public static void Commit(string target, byte[] bytes)
    {
        AtomicFile.WriteToDisk(target + ".tmp", bytes);
        File.Move(target + ".tmp", target, overwrite: true);
    }

    /// <summary>The bytes as text, as a read of the file as text gives it: a byte-order mark picks the encoding and is dropped.</summary>
    public static string TextOf(byte[] bytes)
    {
        using var reader = new StreamReader(new MemoryStream(bytes), detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }

    /// <summary>
    /// What <paramref name="parse"/> makes of the file, else of its backup; null when neither is there or can be read. A file that
    /// parse refuses by throwing is set aside, and what went wrong is told in one line. <paramref name="mayReplace"/> is false when
    /// a file could not be opened or set aside: a write would then cost what it holds, so the caller writes nothing in this run.
    /// </summary>
    public static T? Read<T>(string path, Func<byte[], T> parse, out bool mayReplace) where T : class
    {
        var backup = BackupOf(path);
        mayReplace = true;
        if (!File.Exists(path) && !File.Exists(backup))
            return null;

        var (value, told) = File.Exists(path) ? Attempt(path, parse, ref mayReplace) : (null, $"{path} is missing");
        if (value is not null)
            return value;

        string line;
        if (!File.Exists(backup))
        {
            line = $"{told}; there is no backup, so it starts afresh";
        }
        else
        {
            (value, var spare) = Attempt(backup, parse, ref mayReplace);
            line = value is not null ? $"{told}; its backup was read in its place" : $"{told}; {spare}, so it starts afresh";
        }

        if (!mayReplace)
            line += "; it is not written in this run";
        if (told.EndsWith(" is missing") && value is not null)
            Log.Warning(line);
        else
            Log.Error(line);
        return value;
    }

    /// <summary>The parsed file, or the words that tell why there is none.</summary>
    private static (T? Value, string Told) Attempt<T>(string path, Func<byte[], T> parse, ref bool mayReplace) where T : class
    {
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            mayReplace = false;
            return (null, $"{path} could not be opened ({exception.Message})");
        }

        try
        {
            return (parse(bytes), "");
        }
        catch (Exception exception)
        {
            var (told, isAside) = SetAside(path, bytes, exception.Message);
            mayReplace &= isAside;
            return (null, told);
        }
    }

    // Moved, not copied, so that the next write finds no file to move over the backup.
    private static (string Told, bool IsAside) SetAside(string path, byte[] bytes, string reason)
    {
        var aside = $"{path}.damaged-{Convert.ToHexStringLower(SHA256.HashData(bytes), 0, 4)}";
        try
        {
            File.Move(path, aside, overwrite: true);
            DropOldCopies(path, [aside]);
            return ($"{path} is damaged ({reason}) and was set aside as {aside}", true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return ($"{path} is damaged ({reason}) and could not be set aside ({exception.Message})", false);
        }
    }
}
