namespace Corvane.Saves.Worker;

/// <inheritdoc/>
public sealed class SaveWorker(
    [Inject(Id = nameof(SaveOrigin.Local))] ISaveIoWorker localWorker,
    [Inject(Id = nameof(SaveOrigin.Remote))] ISaveIoWorker remoteWorker,
    ISavePacker packer,
    ISaveParser parser,
    SaveDumps dumps) : ISaveWorker
{
    private readonly Lock writing = new();
    private readonly Action<bool> reportWrite = DiskRefusals.For(SaveFile.Name);
    private PendingSaveJson? newest;
    private bool isWritten = true;

    public void Write(SaveData saveData)
    {
        Volatile.Write(ref newest, parser.Prepare(saveData.Result!));
        Background.Write(Flush).Forget();
        dumps.WriteUnpackedSaveAsJson(saveData);
    }

    public bool Flush()
    {
        // Whoever gets the lock writes the newest snapshot, so a save written at once, as at quitting, never puts an older one last.
        lock (writing)
        {
            if (Interlocked.Exchange(ref newest, null) is not { } snapshot) return isWritten;
            byte[] bytes;
            try
            {
                bytes = packer.Pack(snapshot.Complete());
            }
            catch (Exception error)
            {
                // A record that cannot be written costs this save and not the game; the last good file stays.
                Log.Exception(error);
                return false;
            }

            isWritten = localWorker.Write(bytes).Result;
            remoteWorker.Write(bytes).Wait();
            reportWrite(isWritten);
            return isWritten;
        }
    }
}
