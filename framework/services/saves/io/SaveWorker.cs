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
    private readonly Action writeSettings = StoredSettings.PendingWriter();
    private PendingSaveJson? newest;
    private bool isWritten = true;

    public void Write(SaveData saveData)
    {
        // A grant often takes from the save (a box, a spin) and adds to the settings (undos, bottles): the settings go first, so
        // that a kill between the two files leaves a grant to be taken again rather than one taken and lost.
        StoredSettings.HandOver();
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

            // The settings handed over with this snapshot, or after it, are written first, even by a write handed over earlier.
            writeSettings();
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

            // Both origins are the one file here, so a refusal of either is told once, as the file's.
            var isKept = remoteWorker.Write(bytes).Result && isWritten;
            reportWrite(isKept);
            return isWritten;
        }
    }
}
