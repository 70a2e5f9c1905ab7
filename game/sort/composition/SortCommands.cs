namespace _ROOT.Scripts.Game.Zorvat.Sort;

/// <summary>Lays the stage goals out again if their length has changed.</summary>
public sealed class UpdateSortStagesSavedDataCommand(SortStagedProgressSystem stages) : LockableCommand
{
    public override void Execute() => stages.UpdateSavedStagesData();
}

/// <summary>Drops the snapshots.</summary>
public sealed class ResetSortLevelModelCommand(SortLevelController controller) : LockableCommand
{
    public override void Execute() => controller.Reset();
}

/// <summary>Records a snapshot of the bottles.</summary>
public sealed class UpdateSortLevelModelCommand(SortLevelController controller, ILevelViewProvider<BlockSortLevel> view) : LockableCommand
{
    public override void Execute()
    {
        if (view.LiveLevel() is { } level) controller.Update(level.GetCurrentBottlesData());
    }
}
