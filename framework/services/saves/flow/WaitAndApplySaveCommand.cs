namespace Corvane.Saves.Flow;

/// <summary>Gives the chosen save to the components; when one of them fails, the file is copied aside and the start goes on.</summary>
public sealed class WaitAndApplySaveCommand(ISaver saver, SaveHolder holder, SaveRecovery recovery) : Command
{
    public override async Task Execute()
    {
        var save = await holder.RetreiveAsync();
        try
        {
            saver.LoadFromSave(save);
        }
        catch (Exception error)
        {
            Log.Error("Critical error occured during save applying");
            Log.Exception(error);
            Log.Error($"{SaveFile.Name} was not applied in full; {recovery.KeepDamagedSave()}");
        }
    }
}
