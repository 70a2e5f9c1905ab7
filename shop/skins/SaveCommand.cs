namespace _ROOT.Scripts.Game.Zorvat.Shop;

/// <summary>Asks for a save, so that a purchase and the wallet are stored together.</summary>
public sealed class SaveCommand(ISaveScheduler saveScheduler) : LockableCommand
{
    public override void Execute() => saveScheduler.ScheduleSave();
}
