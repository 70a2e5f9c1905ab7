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
    private readonly SynchronizationContext mainThread = AsyncTools.MainThreadContext;
    private PendingSaveJson? newest;
    private bool isWritten = true;

    public event Action? WriteRefused;

    public void Write(SaveData saveData)
    {
        Volatile.Write(ref newest, parser.Prepare(saveData.Result!));
        Background.Run(() => Flush()).Forget();
        dumps.WriteUnpackedSaveAsJson(saveData);
    }

    public bool Flush()
    {
        // Whoever gets the lock writes the newest snapshot, so the order in which pool tasks run does not matter.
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

            var wasWritten = isWritten;
            isWritten = localWorker.Write(bytes).Result;
            remoteWorker.Write(bytes).Wait();
            if (wasWritten && !isWritten) mainThread.Post(_ => WriteRefused?.Invoke(), null);
            return isWritten;
        }
    }
}
