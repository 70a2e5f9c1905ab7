namespace Corvane.Saves;

/// <inheritdoc/>
public sealed class Saver(ISaveablesRegistry registry, ISaveInjector saveInjector, SaveRecovery recovery) : ISaver
{
    // Records that their components refused while the file gave them whole; written as they were read, in place of the fresh
    // state that stands in for them, so that a run whose configs suit them takes them again.
    private readonly Dictionary<ISaveable, ISaveComponent> refused = [];

    public void LoadFromSave(SaveData saveData)
    {
        List<Exception> failures = [];
        if (saveData.Result is { } save)
        {
            ForEachComponent(component => Load(component, save), failures);
            var timeSinceSave = Clock.UtcNow - save.TimeStamp;
            ForEachComponent(component => component.OnPostLoad(timeSinceSave, Clock.UtcNow), failures);
        }
        else
        {
            ForEachComponent(component => component.PrepareInitial(), failures);
        }

        if (failures.Count > 0) throw new AggregateException(failures);
    }

    public SaveData CreateSave() => new LocalSaveData(new(new SaveModel(SerializationHeader.Now(),
        [.. registry.Saveables.Select(component => refused.GetValueOrDefault(component) ?? saveInjector.GetSave(component))])));

    private void Load(ISaveable component, SaveModel save)
    {
        try
        {
            if (saveInjector.TryInjectSaves(save.Components, component, save.TimeStamp)) return;
        }
        catch (Exception error) when (RecordOf(component, save) is { } record)
        {
            // Without a record, what threw is the component's fresh start, which is no save's to keep.
            Refused(component, record, save, error);
            return;
        }

        // A fresh state is playable; a half-loaded one may not be.
        component.PrepareInitial();
        throw new InvalidOperationException($"Could not insert into {component}");
    }

    /// <summary>
    /// A record whose component throws on it: a spare file's other copy of it may be taken in its place, as damage; when every copy
    /// fails alike, the bytes are not at fault but something that the component reads, such as a config.
    /// </summary>
    private static ISaveComponent? RecordOf(ISaveable component, SaveModel save) => SaveComponentAttribute.KeyOf(component) is { } key
        ? save.Components.FirstOrDefault(record => SaveComponentAttribute.KeyOf(record) == key)
        : null;

    private void Refused(ISaveable component, ISaveComponent record, SaveModel save, Exception error)
    {
        var key = SaveComponentAttribute.KeyOf(record);
        var name = component.GetType().Name;
        foreach (var (spareName, spare) in recovery.SpareCopiesOf(record))
        {
            try
            {
                if (!saveInjector.TryInjectSaves([spare], component, save.TimeStamp)) continue;
                Log.Error($"{name} could not take {key} from {SaveFile.Name} ({error.Message}), and took it from {spareName}; "
                    + recovery.KeepDamagedSave());
                return;
            }
            catch (Exception)
            {
                // It fails alike; the next copy may not.
            }
        }

        refused[component] = record;
        var line = $"{name} could not take {key} ({error.Message}), and its spare copies fail alike, so the file is not at fault: "
            + $"{key} is kept as it is stored, for a run that can take it";
        try
        {
            component.PrepareInitial();
            Log.Error($"{line}, and {name} starts afresh until then");
        }
        catch (Exception fresh)
        {
            // What refuses the record may refuse a fresh one too; the record is kept all the same, and the line says so.
            Log.Error($"{line}; {name} could not start afresh either ({fresh.Message})");
        }
    }

    private void ForEachComponent(Action<ISaveable> step, List<Exception> failures)
    {
        foreach (var component in registry.Saveables.ToArray())
        {
            try
            {
                step(component);
            }
            catch (Exception error)
            {
                failures.Add(error);
            }
        }
    }
}
