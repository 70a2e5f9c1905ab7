namespace _ROOT.Scripts.Game.Zorvat.Sort;

/// <summary>Counts the pours, those of undos included, through restarts and sessions until the level is won.</summary>
public sealed class SortStepCountSystem(BottleSelection selection) : SortModeListener, IStepCountSystem
{
    private readonly StoredSettingValue<int> stored = new("StoredSortStepCount", 0);

    public int StepCount { get => stored.Value; set => stored.Value = value; }

    public override void Initialize()
    {
        base.Initialize();
        selection.OnCubePut += IncrementStep;
        Listen<LevelCompleted>(_ => ResetStepCount());
        Listen<DebugMoveToLevel>(_ => ResetStepCount());
    }

    public void IncrementStep() => StepCount++;

    public void ResetStepCount() => StepCount = 0;
}
