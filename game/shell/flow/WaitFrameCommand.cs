namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>Holds its chain until the next frame.</summary>
public sealed class WaitFrameCommand : Command
{
    public override async Task Execute() => await Wait.NextFrame();
}
