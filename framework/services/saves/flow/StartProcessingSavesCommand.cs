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
        var (remoteRead, remoteError) = await pipeline.TryGetSaveModelAsync(remoteWorker);
        var (localRead, localError) = await pipeline.TryGetSaveModelAsync(localWorker);
        var local = new LocalSaveData(localRead);
        var remote = new RemoteSaveData(remoteRead);

        // The local origin's failure is told with its recovery; the remote one's only when it is not the same failure, as it is
        // when both origins are the one file.
        if (remoteError is not null && remoteError.Message != localError?.Message)
            Log.Error($"Error while processing save by {remoteWorker}: {remoteError}");
        var save = conflictSolver.Solve(local, remote).Result is { IsEmpty: false } chosen ? chosen : null;

        // Both origins are the one file, so what the local one could not read the other could not either: the local one, with
        // its damage told, is completed from the spare files.
        if (local.HasErrors || local.Result?.Damage is not null || (local.Result is null && save is null))
            save = await recovery.Recover(local, localError) ?? save;
        save ??= new InitialSaveData();

        dumps.WriteLoadedSaveAsJson(save);
        holder.SetSave(save);
    }
}
