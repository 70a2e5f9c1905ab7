namespace Corvane.Saves;

/// <summary>Rescues what it can when the save file is missing or will not load.</summary>
public sealed class SaveRecovery(SaveFile file, SavePipeline pipeline, ISaveContext saveContext)
{
    /// <summary>The newest save that can be read from an interrupted write or from the backup.</summary>
    public async Task<SaveData?> ReadSpareSave()
    {
        foreach (var path in new[] { file.TempPath, file.BackupPath })
        {
            var spare = new LocalSaveData(await pipeline.GetSaveModelAsync(new SpareSaveReader(path)));
            if (spare.HasErrors && path == file.BackupPath) KeepDamagedSave();
            if (spare.IsEmpty) continue;

            Log.Warning($"Recovered the save from {Path.GetFileName(path)}");
            return spare;
        }

        return null;
    }

    /// <summary>Copies the save aside before the next write replaces it; failing that, nothing is written in this run.</summary>
    public void KeepDamagedSave()
    {
        try
        {
            file.KeepCopies();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Exception(error);
            saveContext.ApplyBehaviour(SaveBehaviour.SaveDisabled, SaveBlockingContext.Damaged);
        }
    }
}
