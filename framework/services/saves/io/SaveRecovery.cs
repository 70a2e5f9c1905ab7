namespace Corvane.Saves;

/// <summary>Rescues what it can when the save file is missing or will not load, whole or in part.</summary>
public sealed class SaveRecovery(SaveFile file, SavePipeline pipeline, ISaveContext saveContext)
{
    /// <summary>The newest save that can be read from an interrupted write or from the backup.</summary>
    public async Task<SaveData?> ReadSpareSave()
    {
        foreach (var path in SparePaths)
        {
            var spare = new LocalSaveData(await pipeline.GetSaveModelAsync(new SpareSaveReader(path)));
            if (spare.HasErrors && path == file.BackupPath) KeepDamagedSave();
            if (spare.IsEmpty) continue;

            Log.Warning($"Recovered the save from {Path.GetFileName(path)}");
            return spare;
        }

        return null;
    }

    /// <summary>
    /// The save with every record that its file could not give taken from the spare files where they have it; the others start
    /// afresh. One line tells what was lost, what was found and where the copy of the file is.
    /// </summary>
    public async Task<SaveData> Complete(SaveData damaged, IReadOnlyList<string>? copies)
    {
        var (save, damage) = (damaged.Result!, damaged.Result!.Damage!);
        var records = save.Components.ToList();
        var keys = records.Select(SaveComponentAttribute.KeyOf).ToHashSet();
        Dictionary<string, string> found = [];
        foreach (var path in SparePaths)
        {
            foreach (var record in (await pipeline.GetSaveModelAsync(new SpareSaveReader(path))).SaveModel?.Components ?? [])
            {
                if (!keys.Add(SaveComponentAttribute.KeyOf(record))) continue;
                records.Add(record);
                found[SaveComponentAttribute.KeyOf(record)] = Path.GetFileName(path);
            }
        }

        var told = damage.Records.Select(lost => lost.Key switch
        {
            null => $"a record whose name is damaged could not be read ({lost.Reason})",
            var key when found.Remove(key, out var spare) => $"{key} could not be read ({lost.Reason}) and was taken from {spare}",
            var key => $"{key} could not be read ({lost.Reason}) and starts afresh",
        }).ToList();

        // A record that went without a word was cut off with the file's end, or lost with a damaged name.
        told.AddRange(found.Select(pair => $"{pair.Key} was missing and was taken from {pair.Value}"));
        told.AddRange(damage.Harms);
        var kept = copies is null
            ? "could not be copied aside, so it is not replaced in this run"
            : $"was copied to {string.Join(", ", copies)}";
        Log.Error($"{SaveFile.Name} is damaged and {kept}: {string.Join("; ", told)}");
        return new LocalSaveData(new(save with { Components = records, Damage = null }));
    }

    /// <summary>Copies the save aside before the next write replaces it; failing that, nothing is written in this run.</summary>
    /// <returns>The paths of the copies, or null when they could not be made.</returns>
    public IReadOnlyList<string>? KeepDamagedSave()
    {
        try
        {
            return file.KeepCopies();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Exception(error);
            saveContext.ApplyBehaviour(SaveBehaviour.SaveDisabled, SaveBlockingContext.Damaged);
            return null;
        }
    }

    private string[] SparePaths => [file.TempPath, file.BackupPath];
}
