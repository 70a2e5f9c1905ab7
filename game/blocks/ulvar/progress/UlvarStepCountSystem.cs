namespace _ROOT.Scripts.Game.Zorvat.ShapesGame;

/// <summary>Counts the pieces put into the grid, through restarts and sessions until the level is won.</summary>
public sealed class UlvarStepCountSystem : UlvarModeListener, IStepCountSystem
{
    private readonly StoredSettingValue<int> stored = new("StoredUlvarStepCount", 0);

    public int StepCount { get => stored.Value; set => stored.Value = value; }

    public override void Initialize()
    {
        base.Initialize();
        Listen<FigurePartIsPutInHole>(_ => IncrementStep());
        Listen<LevelCompleted>(_ => ResetStepCount());
        Listen<DebugMoveToLevel>(_ => ResetStepCount());
    }

    public void IncrementStep() => StepCount++;

    public void ResetStepCount() => StepCount = 0;
}
