namespace Corvane.Saves;

/// <summary>Keeps the save in the data folder.</summary>
public sealed class LocalSaveWorker(SaveFile file) : ISaveIoWorker
{
    public Task<byte[]?> Read(string? key = null) => Task.FromResult(SafeFile.ReadIfExists(file.Path));

    public Task<bool> Write(byte[] data, string? key = null) => Task.FromResult(file.TryWrite(data));
}
