namespace Corvane.Configs;

/// <summary>Reads and safely replaces the config cache file; a damaged file is set aside and its backup read in its place.</summary>
public sealed class CacheIoWorker
{
    public const string FileName = "cache.dat";

    private readonly SafeFile file = new(Path.Combine(Application.DataFolder, FileName));
    private readonly Action<bool> reportWrite = DiskRefusals.For(FileName);
    private bool mayWrite = true;

    /// <summary>
    /// What <paramref name="parse"/> makes of the file or its backup; null when neither is there or can be read. When one could
    /// not be opened or set aside, nothing is written in this run, which would move it over the backup or lose the backup; the
    /// player is told so as of a refusing disk.
    /// </summary>
    public T? Read<T>(Func<byte[], T> parse) where T : class
    {
        var read = BackedUpFile.Read(file.Path, parse, out mayWrite);
        if (!mayWrite) DiskRefusals.NotWrittenInThisRun(FileName);
        return read;
    }

    public bool Write(byte[] data)
    {
        if (!mayWrite) return false;
        var isWritten = file.TryWrite(data);
        reportWrite(isWritten);
        return isWritten;
    }
}
