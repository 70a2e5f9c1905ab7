namespace Corvane.Saves;

/// <summary>Writes saves as readable JSON beside the save file, in the editor and in debug builds only.</summary>
public sealed class SaveDumps(SavePipeline pipeline)
{
    public void WriteLoadedSaveAsJson(SaveData saveData) => Write("savefile.loaded.json", saveData);

    public void WriteUnpackedSaveAsJson(SaveData saveData) => Write("savefile.unpacked.json", saveData);

    private void Write(string fileName, SaveData saveData)
    {
        if (Runtime.Current.Options is { IsDebugBuild: false, IsEditor: false } || saveData.Result is not { } save) return;
        try
        {
            File.WriteAllText(Path.Combine(Application.DataFolder, fileName), pipeline.ToJson(save));
        }
        catch (IOException error)
        {
            Log.Exception(error);
        }
    }
}
