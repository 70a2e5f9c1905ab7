namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>The base of the steps that open a window unless one of its class is open.</summary>
public abstract class OpenWindowOnceCommand<T>(UiRootType root) : LockableCommand where T : Window
{
    [Inject] private UiBuilder UiBuilder { get; set; } = null!;

    public override void Execute() => UiBuilder.OpenOnce<T>(root);
}

/// <summary>Opens a window in the current scene.</summary>
public class WindowCreationWrapper<T>() : OpenWindowOnceCommand<T>(UiRootType.Local) where T : Window;

/// <summary>Opens a window above every scene.</summary>
public class GlobalWindowCreationWrapper<T>() : OpenWindowOnceCommand<T>(UiRootType.Global) where T : Window;

/// <summary>Closes the oldest open window of a class, if there is one.</summary>
public class TryCloseWindowCommand<T>(UiBuilder uiBuilder) : LockableCommand where T : Window
{
    public override void Execute() => uiBuilder.Find<T>()?.Close();
}

/// <summary>Opens the pause window of a level, titled as a pause.</summary>
public sealed class OpenPauseWindowCommand(UiBuilder uiBuilder) : LockableCommand
{
    public override void Execute()
    {
        if (uiBuilder.Find<ProfileWindow>() is null) uiBuilder.CreateWindow<ProfileWindow>().TitleAsPause();
    }
}

/// <summary>Offers coins for an ad, above the shop.</summary>
public sealed class OpenGetMoreCoinsWindowCommand : GlobalWindowCreationWrapper<NotEnoughCoinsWindow>;

/// <summary>Ends the wait for the connection check.</summary>
public sealed class HideWaitTimeWindowCommand(UiBuilder uiBuilder) : TryCloseWindowCommand<WaitTimeWindow>(uiBuilder);
