namespace Corvane.Saves.Flow;

/// <summary>Reads both origins and leaves the save to load in the holder: the chosen one, a recovered one, or a new player's.</summary>
public sealed class StartProcessingSavesCommand(
    [Inject(Id = nameof(SaveOrigin.Remote))] ISaveIoWorker remoteWorker,
    [Inject(Id = nameof(SaveOrigin.Local))] ISaveIoWorker localWorker,
    IAutoConflictSolver conflictSolver,
    SavePipeline pipeline,
    SaveRecovery recovery,
    SaveDumps dumps,
    SaveHolder holder) : Command
{
    public override async Task Execute()
    {
        var remote = new RemoteSaveData(await pipeline.GetSaveModelAsync(remoteWorker));
        var local = new LocalSaveData(await pipeline.GetSaveModelAsync(localWorker));
        var copies = local.HasErrors || local.Result?.Damage is not null ? recovery.KeepDamagedSave() : null;

        var save = conflictSolver.Solve(local, remote).Result is { IsEmpty: false } chosen ? chosen : null;

        // Both origins are the one file, so what the one could not read the other could not either.
        if (local.Result?.Damage is not null) save = await recovery.Complete(save ?? local, copies);
        else if (local.Result is null) save ??= await recovery.ReadSpareSave();
        save ??= new InitialSaveData();

        dumps.WriteLoadedSaveAsJson(save);
        holder.SetSave(save);
    }
}
