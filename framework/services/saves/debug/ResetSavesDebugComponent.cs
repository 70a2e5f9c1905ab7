namespace Corvane.Saves.DebugPanel;

/// <summary>The debug panel's buttons that erase progress; the running game keeps its state unless it quits.</summary>
public sealed class ResetSavesDebugComponent : Component
{
    [Inject] private SaveFile SaveFile { get; set; } = null!;
    [Inject] private ISaveWorker SaveWorker { get; set; } = null!;
    [Inject] private ISaveContext SaveContext { get; set; } = null!;

    public void ResetAllSaves(bool quitApplication)
    {
        ClearStoredSettings(quitApplication: false);
        ClearPersistentSaves(quitApplication);
    }

    public void ClearStoredSettings(bool quitApplication)
    {
        StoredSettings.DeleteAll();
        if (quitApplication) QuitApplication();
    }

    public void ClearPersistentSaves(bool quitApplication)
    {
        // Neither a save in flight nor the one made at quitting may bring the file back.
        SaveWorker.Flush();
        SaveFile.DeleteAll();
        if (!quitApplication) return;
        SaveContext.ApplyBehaviour(SaveBehaviour.SaveDisabled, SaveBlockingContext.Reloading);
        QuitApplication();
    }

    public void QuitApplication() => Application.Quit();
}
