namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>Finds the splash.</summary>
public sealed class InitSplashCommand(ISplash splash) : LockableCommand
{
    public override void Execute() => splash.Init();
}

/// <summary>Takes the splash away, without waiting for it to go.</summary>
public sealed class RemoveSplashCommand(ISplash splash) : LockableCommand
{
    public override void Execute() => splash.Remove(duration: 0.9f);
}

/// <summary>Leaves only the splash's background, for a start-up that will not go on.</summary>
public sealed class HideSplashElementsCommand(ISplash splash) : LockableCommand
{
    public override void Execute()
    {
        splash.View.FindInChildren<LoadingTextAnimation>()?.SetActive(false);
        splash.View.Find<SimpleSplash>()?.IconImage.SetActive(false);
    }
}
