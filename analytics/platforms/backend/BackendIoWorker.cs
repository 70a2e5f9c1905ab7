/*
 * Looks configuration up through Resources by its name without extension, and writes it into the
 * Resources folder under the data folder.
 */
namespace _ROOT.Scripts.Game.Zorvat.Analytics;

/// <summary>Finds and writes the backend's configuration files.</summary>
public static class BackendIoWorker
{
    public const string BasePath = "Resources";

    public static bool ConfigurationFileExists => IsFileExists(BackendConfigKey.AndroidKey);

    public static bool IsFileExists(string path) => Resources.TryReadText(path) is not null;

    public static bool TrySaveToFile(string fileName, string? content)
    {
        // The folder is created even when empty content then makes the method return false.
        var folder = Directory.CreateDirectory(Path.Combine(Application.DataFolder, BasePath));
        if (string.IsNullOrEmpty(content))
        {
            Log.Warning($"Skipping writing into file: {fileName} because content is empty. "
                + "Make sure service file was added to build setup");
            return false;
        }
        // Only the last part of the name is used: "a/b.json" is written as "b.json" directly in
        // the folder.
        AtomicFile.WriteText(Path.Combine(folder.FullName, Path.GetFileName(fileName)), content);
        return true;
    }
}
