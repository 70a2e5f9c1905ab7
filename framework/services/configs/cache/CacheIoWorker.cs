namespace Corvane.Configs;

/// <summary>Reads and safely replaces the config cache file; a damaged file is set aside and its backup read in its place.</summary>
public sealed class CacheIoWorker
{
    private readonly SafeFile file = new(Path.Combine(Application.DataFolder, "cache.dat"));

    /// <summary>What <paramref name="parse"/> makes of the file or its backup; null when neither is there or can be read.</summary>
    public T? Read<T>(Func<byte[], T> parse) where T : class => BackedUpFile.Read(file.Path, parse);

    public bool Write(byte[] data) => file.TryWrite(data);
}
