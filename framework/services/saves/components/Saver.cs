namespace Corvane.Saves;

/// <inheritdoc/>
public sealed class Saver(ISaveablesRegistry registry, ISaveInjector saveInjector) : ISaver
{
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

    public SaveData CreateSave() =>
        new LocalSaveData(new(new SaveModel(SerializationHeader.Now(), [.. registry.Saveables.Select(saveInjector.GetSave)])));

    private void Load(ISaveable component, SaveModel save)
    {
        if (saveInjector.TryInjectSaves(save.Components, component, save.TimeStamp)) return;

        // A fresh state is playable; a half-loaded one may not be.
        component.PrepareInitial();
        throw new InvalidOperationException($"Could not insert into {component}");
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
