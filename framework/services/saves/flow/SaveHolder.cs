namespace Corvane.Saves;

/// <summary>Passes the chosen save from the command that reads it to the command that applies it.</summary>
public sealed class SaveHolder
{
    private TaskCompletionSource<SaveData> slot = new();
    private SaveData? snapshot;

    public void SetSave(SaveData save) => slot.SetResult(save);

    public async Task<SaveData> RetreiveAsync()
    {
        var save = await slot.Task;
        slot = new();
        return save;
    }

    public void MakeSnapshot(SaveData save) => snapshot = save;

    public void RestoreSnapshot()
    {
        var save = snapshot ?? throw new InvalidOperationException("Trying to restore null snapshot!");
        snapshot = null;
        SetSave(save);
    }
}
