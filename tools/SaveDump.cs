using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Zorvat.Tools;

/// <summary>Prints what a data folder holds, as JSON, for the scripts that check what a run kept.</summary>
public static class SaveDump
{
    /// <summary>The save that the game would load from a data folder, read from its files alone.</summary>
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

    /// <summary>
    /// What the next start takes from a data folder: the game is started on a copy of it, without a window, up to its first
    /// level or its home screen, and the save and the stored settings that it then holds are printed as one object with
    /// "save", "settings" and "errors" (the lines that the start logged as errors).
    /// </summary>
    public static void WriteLoaded(string dataFolder)
    {
        var copy = Directory.CreateTempSubdirectory("zorvat-loaded-").FullName;
        try
        {
            foreach (var path in Directory.GetFiles(dataFolder))
                File.Copy(path, Path.Combine(copy, Path.GetFileName(path)));
            Console.WriteLine(Loaded(copy).ToString(Formatting.None));
        }
        finally
        {
            Directory.Delete(copy, recursive: true);
        }
    }

    private static JObject Loaded(string folder)
    {
        var errors = new JArray();
        var runtime = new Runtime(new RunOptions
        {
            DataFolder = folder,
            ResourcesFolder = TestRuntime.ShippedResources,
            Seed = 1,
            SimulatedStart = System.TimeProvider.System.GetUtcNow().UtcDateTime,
        });
        try
        {
            Log.Written += entry =>
            {
                if (entry.Severity == LogSeverity.Error) errors.Add(entry.Message);
            };
            ZorvatGame.Boot(runtime);
            for (var frame = 0; frame < 60 * 60 && !IsUnderWay(); frame++)
                runtime.Step(TestRuntime.FrameSeconds);
            var container = Scenes.Named(SceneNames.Loader)!.Container;
            var save = container.Resolve<ISaveParser>().ToJson(container.Resolve<ISaver>().CreateSave().Result!);
            StoredSettings.Save();
            var settings = JObject.Parse(File.ReadAllText(Path.Combine(folder, "settings.json")));
            return new JObject { ["save"] = save, ["settings"] = settings, ["errors"] = errors };
        }
        finally
        {
            runtime.Dispose();
        }
    }

    private static bool IsUnderWay() =>
        Scenes.Named(SceneNames.Loader)?.Container.Resolve<IGameStatusProvider>().CurrentStatus.State
            is GameState.LevelStarted or GameState.AtHomeScreen;
}
