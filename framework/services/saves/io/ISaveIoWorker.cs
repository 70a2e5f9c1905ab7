namespace Corvane.Saves;

/// <summary>Tells the two I/O workers apart in the container.</summary>
public enum SaveOrigin { Local, Remote }

/// <summary>Reads the bytes of a save, or null when the origin holds none.</summary>
public interface ISaveIoReader
{
    Task<byte[]?> Read(string? key = null);
}

/// <summary>Writes the bytes of a save and tells whether it worked; called off the main thread, which it must not need.</summary>
public interface ISaveIoWriter
{
    Task<bool> Write(byte[] data, string? key = null);
}

/// <summary>A place where a save is kept.</summary>
public interface ISaveIoWorker : ISaveIoReader, ISaveIoWriter;
