namespace Corvane.Saves;

/// <summary>Reads a save that is handed over as Base64 text in place of a key.</summary>
public sealed class StringSaveReader : ISaveIoReader
{
    public Task<byte[]?> Read(string? key) =>
        Task.FromResult<byte[]?>(Convert.FromBase64String(key ?? throw new ArgumentNullException(nameof(key))));
}

/// <summary>Reads a save from one of the files beside the save file.</summary>
public sealed class SpareSaveReader(string path) : ISaveIoReader
{
    public Task<byte[]?> Read(string? key) => Task.FromResult(SafeFile.ReadIfExists(path));
}
