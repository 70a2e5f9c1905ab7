namespace Corvane.Configs;

/// <summary>Reads and safely replaces the config cache file.</summary>
public sealed class CacheIoWorker
{
    private readonly SafeFile file = new(Path.Combine(Application.DataFolder, "cache.dat"));

    public byte[]? Read() => SafeFile.ReadIfExists(file.Path);

    public bool Write(byte[] data) => file.TryWrite(data);
}
