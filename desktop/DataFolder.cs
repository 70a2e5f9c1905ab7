/*
 * Settles where the player's files go and claims that folder until Dispose. The constructor makes
 * the path absolute, proves that it can be written to, and then holds a lock file open; a failure
 * to write or to lock ends in a StartupException that tells the player what to do.
 */
namespace Zorvat.Desktop;

/// <summary>The folder of the player's files, held by one running game at a time.</summary>
internal sealed class DataFolder : IDisposable
{
    private const string LockFileName = ".lock";

    // The operating system releases the lock with the process, so a killed game leaves no stale one.
    private readonly FileStream lockFile;

    public DataFolder(string? path)
    {
        // Set first, because the probe, the lock and the error messages all read Location.
        Location = Path.GetFullPath(path ?? Usual);
        ProveWritable();
        try
        {
            // FileShare.None makes a second game's open fail while this stream lives. A lock file
            // left on the disk does no harm, since OpenOrCreate opens it again.
            lockFile = new FileStream(Path.Combine(Location, LockFileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (UnauthorizedAccessException error)
        {
            throw NotWritable(error);
        }
        catch (IOException)
        {
            throw new StartupException($"another game is already running on {Location}; close it, or use --data-dir");
        }
    }

    public string Location { get; }

    /// <summary>
    /// DoNotVerify returns the path even when the system folder does not exist yet; without it the
    /// answer would be empty and the result a relative path. ProveWritable creates what is missing.
    /// </summary>
    private static string Usual => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Zorvat");

    public void Dispose() => lockFile.Dispose();

    private void ProveWritable()
    {
        try
        {
            Directory.CreateDirectory(Location);
            // The probe runs before the lock is held, so the process id keeps two games that start
            // together off each other's file. It is deleted when closed.
            using var probe = File.Create(Path.Combine(Location, $".probe-{Environment.ProcessId}"), 1, FileOptions.DeleteOnClose);
            probe.WriteByte(0);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw NotWritable(error);
        }
    }

    private StartupException NotWritable(Exception error) =>
        new($"cannot write to the data folder {Location}, so progress could not be saved ({error.Message.TrimEnd('.')}); "
            + "choose another folder with --data-dir");
}
