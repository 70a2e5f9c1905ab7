namespace Zorvat.Desktop;

/// <summary>Tells the player why the game could not start or had to stop, where they can read it.</summary>
internal static unsafe class Complaint
{
    // Not the game window's own title, so that the two are told apart.
    private const string Title = "Zorvat: error";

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
    /// On Windows, shows a crash in a message box where no console can print it; elsewhere the runtime's own report on the
    /// standard error is left as it is.
    /// </summary>
    public static void WatchForCrashes()
    {
        if (!OperatingSystem.IsWindows())
            return;
        AppDomain.CurrentDomain.UnhandledException += (_, crash) =>
        {
            if (!ParentConsole.Join())
                SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, $"Zorvat stopped: {crash.ExceptionObject}", null);
        };
    }
}
