namespace _ROOT.Scripts.Game.Zorvat.ShapesGame;

/// <summary>Saves where the pieces of an unfinished Ulvar level lie.</summary>
public sealed class UlvarSaver(ILevelViewProvider<ZorvatLevel> levelViews, ILevelProvider levels, SignalBus signalBus)
    : SaveableComponent<UlvarSave>
{
    public UlvarSave LastSave { get; private set; } = new();

    /// <summary>Off while the next level is to start afresh.</summary>
    public bool ShouldUseSave { get; private set; } = true;

    private bool IsSavedLevel => levels.CurrentMode == GameMode.Ulvar && !levels.IsTutorialLevel();

    public override void Initialize()
    {
        base.Initialize();
        signalBus.Subscribe<FigurePartIsPutInHole>(Save);
        signalBus.Subscribe<FigurePartDeselectionDone>(Save);
        signalBus.Subscribe<LevelCompleting>(Save);
        signalBus.Subscribe<LevelRestarted>(Save);
        signalBus.Subscribe<SwitchOnSaves>(SwitchOnSaves);
        signalBus.Subscribe<SwitchOffSaves>(SwitchOffSaves);
    }

    public void SwitchOnSaves() => ShouldUseSave = true;

    public void SwitchOffSaves() => ShouldUseSave = false;

    public void Save()
    {
        if (IsSavedLevel) ScheduleSave();
    }

    public override UlvarSave Serialize() =>
        IsSavedLevel && levelViews.Level is { IsDestroyed: false, InstantiatedGatheredFigure: not null } level
            ? LastSave = new UlvarSave { GatheredByUserState = new() { Positions = [.. level.Figures.Select(PositionOf)] } }
            : LastSave;

    public override void Deserialize(UlvarSave save, DateTime lastSaveTime) => LastSave = save;

    // A piece that is still in the air lies on no cell, so it comes back in its row.
    private static FigurePosition PositionOf(Figure figure)
    {
        var position = figure.Object.Position;
        return new(figure.Object.Name, position.X, position.Y, position.Z, figure.IsLanding ? FigureState.Selected : figure.FigureState);
    }
}
