namespace Corvane.Storage;

/// <summary>A file that is replaced in one step, so that an interruption leaves the old content or the new, never a part.</summary>
public class SafeFile(string path)
{
    public string Path => path;
    public string TempPath => path + ".tmp";
    public string BackupPath => path + ".bak";

    public static byte[]? ReadIfExists(string path) => File.Exists(path) ? File.ReadAllBytes(path) : null;

    /// <summary>
    /// Commits the bytes and keeps the previous content as the backup; answers false on a failure, whose cause goes to the
    /// refusals, which tell when they begin and end rather than at every write.
    /// </summary>
    public bool TryWrite(byte[] bytes)
    {
        try
        {
            SafeWriteFile(bytes);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A full or read-only disk is the player's to mend, so the log says so plainly rather than with a trace.
            DiskRefusals.NoteCause(System.IO.Path.GetFileName(path), error.Message);
            return false;
        }
    }

    public void SafeWriteFile(byte[] bytes)
    {
        WriteToDisk(TempPath, bytes);
        SafeCommitFile(TempPath, Path, BackupPath);
    }

    public virtual void WriteToDisk(string fileName, byte[] bytes) => AtomicFile.WriteToDisk(fileName, bytes);

    public virtual void SafeCommitFile(string sourceFileName, string destinationFileName, string? backupFileName = null)
    {
        if (string.IsNullOrEmpty(sourceFileName)) throw new ArgumentException("sourceFileName is null");
        if (string.IsNullOrEmpty(destinationFileName)) throw new ArgumentException("destinationFileName is null");

        backupFileName ??= destinationFileName + ".bak";
        if (File.Exists(destinationFileName)) File.Replace(sourceFileName, destinationFileName, backupFileName);
        else File.Move(sourceFileName, destinationFileName);
    }
}
