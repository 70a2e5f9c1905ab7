namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>Shows the current stage on the home screen.</summary>
public sealed class HomeProgressWindow : Window
{
    public required GameProgressBar StagedProgressBar { get; init; }

    protected override void OnStart() => StagedProgressBar.ActivateGlobalProgressBar();
}
