namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>Holds its chain while the player is being asked for a rating.</summary>
public sealed class TryShowRateUsWindowCommand(IRateUsProvider rateUs) : Command
{
    public override Task Execute() => rateUs.TryShow();
}
