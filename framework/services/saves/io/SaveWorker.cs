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
    private Pending? newest;
    private bool isWritten = true;

    public void Write(SaveData saveData)
    {
        // A grant often pays into both files at once (a boss's coins here, its undos in the settings), so the settings made with
        // the save go with it, to be written around its file: a kill between the two then finds one moment of both.
        Volatile.Write(ref newest, new(parser.Prepare(saveData.Result!), StoredSettings.HandOver()));
        Background.Write(Flush).Forget();
        dumps.WriteUnpackedSaveAsJson(saveData);
    }

    public bool Flush()
    {
        // Whoever gets the lock writes the newest snapshot, so a save written at once, as at quitting, never puts an older one last.
        lock (writing)
        {
            if (Interlocked.Exchange(ref newest, null) is not { } pending) return isWritten;

            byte[] bytes;
            try
            {
                bytes = packer.Pack(pending.Save.Complete());
            }
            catch (Exception error)
            {
                // A record that cannot be written costs this save and not the game; the last good file stays, and the settings
                // made with it are written all the same.
                Log.Exception(error);
                pending.Settings?.Alone();
                return false;
            }

            bool WriteSave()
            {
                isWritten = localWorker.Write(bytes).Result;

                // Both origins are the one file here, so a refusal of either is told once, as the file's.
                var isKept = remoteWorker.Write(bytes).Result && isWritten;
                reportWrite(isKept);
                return isWritten;
            }

            return pending.Settings?.Around(SaveFile.Name, bytes, WriteSave) ?? WriteSave();
        }
    }

    /// <summary>A save to be written, with the stored settings as they stood when it was made.</summary>
    private sealed record Pending(PendingSaveJson Save, SettingsWrite? Settings);
}
