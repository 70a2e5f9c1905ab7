namespace Zorvat.Desktop;

/// <summary>Tells the player why the game could not start or had to stop, where they can read it.</summary>
internal static unsafe class Complaint
{
    // Not the game window's own title, so that the two are told apart.
    private const string Title = "Zorvat: error";

    /// <summary>The folder whose log a crash is written to, once the game has taken it.</summary>
    public static string? LogFolder { get; set; }

    /// <summary>
    /// Prints the text to the standard error, or, where that reaches no one (a Windows build started from the desktop),
    /// shows it in a message box, which waits until the player closes it.
    /// </summary>
    public static void Tell(string text)
    {
        if (ParentConsole.Join())
            Console.Error.WriteLine(text);
        else
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, text, null);
    }

    /// <summary>
    /// On Windows, shows a crash in a message box where no console can print it, in a sentence, with its stack trace in the
    /// log; elsewhere the runtime's own report on the standard error is left as it is.
    /// </summary>
    public static void WatchForCrashes()
    {
        if (!OperatingSystem.IsWindows())
            return;
        AppDomain.CurrentDomain.UnhandledException += (_, crash) =>
        {
            if (ParentConsole.Join())
                return;
            var exception = crash.ExceptionObject as Exception ?? new Exception($"{crash.ExceptionObject}");
            var text = CrashText(exception, Record(exception, LogFolder));
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, text, null);
        };
    }

    /// <summary>What the player reads of a crash: what went wrong, and where the whole of it is written.</summary>
    internal static string CrashText(Exception crash, string? logPath)
    {
        var what = crash.Message.Split('\n', 2)[0].Trim().TrimEnd('.');
        var said = what.Length == 0 ? crash.GetType().Name : what;
        return logPath is null
            ? $"Zorvat had to stop because of an error it did not expect: {said}."
            : $"Zorvat had to stop because of an error it did not expect: {said}. What happened is written in {logPath}.";
    }

    /// <summary>Writes the crash with its stack trace to the game's log; answers the log's path, or null where none was written.</summary>
    internal static string? Record(Exception crash, string? folder)
    {
        if (folder is null)
            return null;
        var path = Path.Combine(folder, Log.FileName);
        try
        {
            // The running game holds its log open, so the crash goes through it; without a game, to the file itself.
            Log.Exception(crash);
            return path;
        }
        catch (InvalidOperationException)
        {
        }

        try
        {
            File.AppendAllText(path, $"{DateTime.UtcNow:HH:mm:ss.fff} ERROR {crash}{Environment.NewLine}");
            return path;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
