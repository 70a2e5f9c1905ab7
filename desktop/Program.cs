/*
 * Parses the options, then either prints a reply or plays, and turns the failures it expects into
 * a message and an exit code. Play opens each part after those it depends on, and the using
 * declarations close them in reverse.
 */
using _ROOT.Scripts.Game.Zorvat.Shell;

namespace Zorvat.Desktop;

/// <summary>The entry point: starts the game in a window and runs it until it is closed.</summary>
internal static class Program
{
    private static int Main(string[] arguments)
    {
        Complaint.WatchForCrashes();
        try
        {
            var options = CommandLine.Parse(arguments);
            if (options.Reply is null)
            {
                Play(options);
            }
            else
            {
                // Must come before the write, so that a Windows build has a console to print to.
                ParentConsole.Join();
                Console.WriteLine(options.Reply);
            }

            return 0;
        }
        catch (Exception exception) when (exception is StartupException or ResourceException)
        {
            Complaint.Tell($"Zorvat: {exception.Message}");
            // A StartupException brings its own code, 2 for bad usage; a ResourceException gives
            // 1. Other exceptions are not caught here and reach the crash watcher.
            return (exception as StartupException)?.ExitCode ?? 1;
        }
    }

    private static void Play(CommandLine options)
    {
        using var folder = new DataFolder(options.DataFolder);
        // Set only once the folder is locked, so a crash is not logged into a folder that another
        // game holds.
        Complaint.LogFolder = folder.Location;
        ZorvatGame.Prepare();
        using var window = new DesktopWindow(options.Size);
        using var runtime = ZorvatGame.Start(new RunOptions
        {
            DataFolder = folder.Location,
            Seed = options.Seed,
            IsDebugBuild = options.IsDebugBuild,
            IsEditor = options.IsEditor,
            SystemLanguage = DesktopLanguage.Detect(),
            Clipboard = new DesktopClipboard(),
        });
        // Declared after the runtime so that it is disposed first: the sound thread stops pulling
        // from the mixer before the runtime goes. Null, when there is no sound, is fine for using.
        using var audio = AudioDevice.TryOpen(runtime.System<Mixer>());
        using var loop = new FrameLoop(runtime, window);
        loop.Run();
    }
}
