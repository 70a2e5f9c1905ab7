namespace Zorvat.Tools;

/// <summary>Prints the save that the game would load from a data folder, as JSON, for the scripts that check what a run kept.</summary>
public static class SaveDump
{
    public static void Write(string dataFolder)
    {
        var packer = new SavePacker(ContentFolder.Shipped.Read<SaveKeySettings>("Settings/SaveKeySettings"));
        var file = new SaveFile(dataFolder);

        // As at a start, an interrupted write and then the backup stand in for a file that is missing or will not read.
        var save = new[] { file.Path, file.TempPath, file.BackupPath }.Select(SafeFile.ReadIfExists).Select(bytes =>
        {
            try
            {
                return bytes is { Length: > 0 } ? packer.Unpack(bytes) : null;
            }
            catch (Exception)
            {
                return null;
            }
        }).FirstOrDefault(json => json is not null);
        Console.WriteLine(save?.ToString() ?? "{}");
    }
}
