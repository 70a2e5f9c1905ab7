namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>Shows while a check of the connection is slow.</summary>
public sealed class WaitTimeWindow : Window
{
    public override bool IsPopup => true;
}
