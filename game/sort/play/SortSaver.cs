using Newtonsoft.Json;

namespace _ROOT.Scripts.Game.Zorvat.Sort;

/// <summary>The snapshots of the level last played; written for support, never read back.</summary>
[SaveComponent("SortSave")]
public sealed class SortSave : IDetachedSaveComponent
{
    [JsonProperty(ItemConverterType = typeof(SnapshotConverter))]
    public List<LevelContent> LevelStates { get; set; } = [];
}

/// <summary>Saves the snapshots after every change of the bottles, except on tutorial levels.</summary>
public sealed class SortSaver(ILevelProvider levels, SortLevelModel model, SignalBus signalBus) : SaveableComponent<SortSave>
{
    public SortSave LastSave { get; private set; } = new();

    private bool IsWorthSaving => levels.CurrentMode == GameMode.Sort && !levels.IsTutorialLevel();

    public override void Initialize()
    {
        base.Initialize();
        signalBus.Subscribe<SortLevelViewUpdated>(Save);
    }

    public void Save()
    {
        if (IsWorthSaving) ScheduleSave();
    }

    // The snapshots are copied because they are written out on another thread while play goes on.
    public override SortSave Serialize() =>
        IsWorthSaving ? LastSave = new() { LevelStates = model.LevelStates.ConvertAll(state => state.CopySnapshot()) } : LastSave;

    public override void Deserialize(SortSave save, DateTime lastSaveTime) => LastSave = save;

    protected override SortSave PrepareInitialSave() => new() { LevelStates = [new() { Lvl = -1, Gl = [GlassExtension.EmptyGlass(4)] }] };
}
