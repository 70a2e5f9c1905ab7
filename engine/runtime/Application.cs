namespace Corvane.Engine;

/// <summary>What the game knows of the application around it: its facts and its pause, focus and quitting events.</summary>
public sealed class Application : RuntimeSystem<Application>
{
    private Action<bool>? pauseChanged;
    private Action<bool>? focusChanged;
    private Action? quitting;
    private bool isFocused = true;
    private bool isQuitting;
    private bool isQuitRequested;
    private bool runsInBackground;
    private int targetFrameRate = 60;

    /// <summary>
    /// Raised with true when the game is suspended (minimised, or behind a full-screen ad) and with false when it is back.
    /// </summary>
    public static event Action<bool> PauseChanged
    {
        add => Instance.pauseChanged += value;
        remove => Instance.pauseChanged -= value;
    }

    public static event Action<bool> FocusChanged
    {
        add => Instance.focusChanged += value;
        remove => Instance.focusChanged -= value;
    }

    /// <summary>Raised once, while everything is still alive.</summary>
    public static event Action Quitting
    {
        add => Instance.quitting += value;
        remove => Instance.quitting -= value;
    }

    public static string DataFolder => Runtime.Current.Options.DataFolder;

    public static string Version => Runtime.Current.Options.Version;

    public static SystemLanguage SystemLanguage => Runtime.Current.Options.SystemLanguage;

    public static IClipboard Clipboard => Runtime.Current.Options.Clipboard;

    public static bool IsQuitting => Instance.isQuitting;

    /// <summary>Whether the game has asked its host to close.</summary>
    public static bool IsQuitRequested => Instance.isQuitRequested;

    public static bool RunsInBackground { get => Instance.runsInBackground; set => Instance.runsInBackground = value; }

    public static int TargetFrameRate { get => Instance.targetFrameRate; set => Instance.targetFrameRate = value; }

    /// <summary>Set by the host.</summary>
    public static bool IsFocused
    {
        get => Instance.isFocused;
        set
        {
            if (Instance.isFocused == value)
                return;
            Instance.isFocused = value;
            Raise(Instance.focusChanged, value);
        }
    }

    public static void Quit() => Instance.isQuitRequested = true;

    internal void RaisePause(bool isPaused) => Raise(pauseChanged, isPaused);

    internal void RaiseQuitting()
    {
        isQuitting = true;
        foreach (var handler in Delegate.EnumerateInvocationList(quitting))
            Log.Guard(handler);
    }

    private static void Raise(Action<bool>? handlers, bool value)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
            Log.Guard(value, handler);
    }
}
