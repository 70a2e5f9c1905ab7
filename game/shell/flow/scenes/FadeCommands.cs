namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>Covers the screen, and waits for it.</summary>
public sealed class FadeInCommand(Fader fader) : LockableCommand
{
    public override void Execute()
    {
        Lock();
        fader.FadeIn(Unlock);
    }
}

/// <summary>Uncovers the screen, and waits for it.</summary>
public sealed class FadeOutCommand(Fader fader) : LockableCommand
{
    public override void Execute()
    {
        Lock();
        fader.FadeOut(Unlock);
    }
}
