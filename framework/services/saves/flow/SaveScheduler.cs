namespace Corvane.Saves;

/// <summary>Saves at the end of a frame in which a save was asked for, and once more when the application quits.</summary>
public sealed class SaveScheduler(ISaveContext saveContext, ISaveWorker saveWorker, ISaver saver)
    : ISaveScheduler, IInitializable, ILateTickable
{
    private readonly List<SaveHold> holds = [];
    private bool frameSaveRequested;

    public void Initialize()
    {
        Application.Quitting += SaveAndWait;

        // A full-screen ad freezes the game in the middle of a frame, and a paused game may be killed before that frame's end
        // comes, so the save is on disk before the pause ends its frame.
        Application.PauseChanged += isPaused =>
        {
            CheckForSave();
            if (isPaused) saveWorker.Flush();
        };
    }

    public void ScheduleSave() => frameSaveRequested = true;

    public bool SaveNow()
    {
        FinishHolds();
        ScheduleSave();
        CheckForSave();
        return !saveContext.IsBlocked && saveWorker.Flush();
    }

    public IDisposable Hold(Action finish)
    {
        var hold = new SaveHold(this, finish, StoredSettings.Hold());
        holds.Add(hold);
        return hold;
    }

    public void LateTick() => CheckForSave();

    public void CheckForSave()
    {
        // A request made while held stays until the hold ends.
        if (!frameSaveRequested || holds.Count > 0) return;
        frameSaveRequested = false;
        if (!saveContext.IsBlocked) saveWorker.Write(saver.CreateSave());

        // A save file that must not be replaced is told once, as a refusal, and not at every save of the run.
        else if (saveContext.SaveBlockers.Any(blocker => blocker != SaveBlockingContext.Damaged))
            Log.Warning($"Save was not performed - {string.Join(',', saveContext.SaveBlockers)}");
    }

    private void SaveAndWait()
    {
        FinishHolds();
        if (!saveContext.IsBlocked) Log.Guard(() => saveWorker.Write(saver.CreateSave()));
        saveWorker.Flush();
    }

    private void FinishHolds()
    {
        foreach (var hold in holds.ToArray())
        {
            Log.Guard(hold.Finish);
            hold.Dispose();
        }
    }

    private void End(SaveHold hold)
    {
        if (holds.Remove(hold)) ScheduleSave();
    }

    // The stored settings are held too: what the event adds there goes down with the save that ends the hold.
    private sealed class SaveHold(SaveScheduler scheduler, Action finish, IDisposable settings) : IDisposable
    {
        public Action Finish => finish;

        public void Dispose()
        {
            settings.Dispose();
            scheduler.End(this);
        }
    }
}
