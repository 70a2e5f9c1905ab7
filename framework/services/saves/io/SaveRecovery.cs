namespace Corvane.Saves;

/// <summary>Rescues what it can when the save file is missing or will not load, whole or in part.</summary>
public sealed class SaveRecovery(SaveFile file, SavePipeline pipeline, ISaveContext saveContext, ISaveablesRegistry registry)
{
    /// <summary>
    /// The save to start from when the save file is missing or damaged: what the file gave, else the newest spare file that gives
    /// a save, with every record that this could not give taken from the other files where they have it; the others start
    /// afresh. Null when no file gives a save. Damage is told in one line: why the file could not be read (<paramref name="failure"/>),
    /// what was lost, what was found and where the copies are.
    /// </summary>
    public async Task<SaveData?> Recover(SaveData local, Exception? failure = null)
    {
        List<(string Name, SaveModel? Save, Exception? Error)> spares = [];
        foreach (var path in SparePaths.Where(File.Exists))
        {
            var (read, error) = await pipeline.TryGetSaveModelAsync(new SpareSaveReader(path));
            spares.Add((Path.GetFileName(path), read.SaveModel, error));
        }

        var (from, save) = local.Result is { } own
            ? (SaveFile.Name, own)
            : spares.Where(spare => spare.Save is not null).Select(spare => (spare.Name, spare.Save)).FirstOrDefault();
        var isDamaged = local.HasErrors || save?.Damage is not null || spares.Any(spare => spare.Error is not null);
        if (!isDamaged)
        {
            if (save is not null) Log.Warning($"Recovered the save from {from}");
            return save is null ? null : new LocalSaveData(new(save));
        }

        var head = local.Result is not null ? $"{SaveFile.Name} is damaged"
            : local.HasErrors ? $"{SaveFile.Name} could not be read{(failure is null ? "" : $" ({failure.Message})")}"
            : $"{SaveFile.Name} is missing";
        if (save is null) head += ", so the player starts afresh";
        else if (from != SaveFile.Name) head += $", so the save was read from {from}";

        var told = spares.Where(spare => spare.Error is not null)
            .Select(spare => $"{spare.Name} could not be read ({spare.Error!.Message})").ToList();
        List<ISaveComponent> records = [.. save?.Components ?? []];
        if (save?.Damage is { } damage)
        {
            var keys = records.Select(SaveComponentAttribute.KeyOf).ToHashSet();
            Dictionary<string, string> found = [];
            foreach (var (name, spare, _) in spares.Where(spare => spare.Name != from))
            {
                foreach (var record in spare?.Components ?? [])
                {
                    if (!keys.Add(SaveComponentAttribute.KeyOf(record))) continue;
                    records.Add(record);
                    found[SaveComponentAttribute.KeyOf(record)] = name;
                }
            }

            told.AddRange(damage.Records.Select(lost => lost.Key switch
            {
                null => $"a record whose name is damaged could not be read ({lost.Reason})",
                var key when found.Remove(key, out var spare) => $"{key} could not be read ({lost.Reason}) and was taken from {spare}",
                var key => $"{key} could not be read ({lost.Reason}) and starts afresh",
            }));

            // A record that went without a word was cut off with the file's end, or lost with a damaged name.
            told.AddRange(found.Select(pair => $"{pair.Key} was missing and was taken from {pair.Value}"));
            var named = damage.Records.Select(lost => lost.Key).ToHashSet();
            var missing = registry.Saveables.Select(SaveComponentAttribute.KeyOf).OfType<string>().Distinct()
                .Where(key => !keys.Contains(key) && !named.Contains(key)).ToList();
            if (missing.Count == 1) told.Add($"{missing[0]} was missing and starts afresh");
            else if (missing.Count > 1) told.Add($"{string.Join(", ", missing)} were missing and start afresh");
            told.AddRange(damage.Harms);
        }

        told.Add(KeepDamagedSave());
        Log.Error($"{head}: {string.Join("; ", told)}");
        return save is null ? null : new LocalSaveData(new(save with { Components = records, Damage = null }));
    }

    /// <summary>
    /// Copies the save's files aside before the next write replaces them; failing that, nothing is written in this run, which the
    /// player is told as of a refusing disk.
    /// </summary>
    /// <returns>Where the copies are, or why there are none, to be told in the line about the damage.</returns>
    public string KeepDamagedSave()
    {
        try
        {
            return "copies: " + string.Join(", ", file.KeepCopies().Select(copy => $"{string.Join(" and ", copy.Files)} as {copy.Copy}"));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            saveContext.ApplyBehaviour(SaveBehaviour.SaveDisabled, SaveBlockingContext.Damaged);
            DiskRefusals.NotWrittenInThisRun(SaveFile.Name);
            return $"the files could not be copied aside ({error.Message}), so they are not replaced in this run";
        }
    }

    /// <summary>The copies of the record that the spare files hold and that differ from it, with the names of their files.</summary>
    public IEnumerable<(string Name, ISaveComponent Record)> SpareCopiesOf(ISaveComponent record)
    {
        var key = SaveComponentAttribute.KeyOf(record);
        var json = JsonOf(record);
        foreach (var path in SparePaths.Where(File.Exists))
        {
            // The readers answer at once, so the road completes on this thread.
            var (read, _) = pipeline.TryGetSaveModelAsync(new SpareSaveReader(path)).GetAwaiter().GetResult();
            var spare = read.SaveModel?.Components.FirstOrDefault(other => SaveComponentAttribute.KeyOf(other) == key);
            if (spare is not null && JsonOf(spare) != json) yield return (Path.GetFileName(path), spare);
        }
    }

    private string JsonOf(ISaveComponent record) => pipeline.ToJson(new SaveModel(new(DateTime.UnixEpoch, 0), [record]));

    private string[] SparePaths => [file.TempPath, file.BackupPath];
}
