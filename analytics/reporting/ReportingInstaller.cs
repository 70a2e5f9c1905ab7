namespace _ROOT.Scripts.Game.Zorvat.Reporting;

/// <summary>The module through which players send bug reports and feedback.</summary>
public sealed class ReportingInstaller : ModuleInstaller
{
    public override string Name => "OnvaleGames.Reporting";

    public override void InstallBindings()
    {
        Container.BindWithInterfaces<BugReporter>();
        Container.BindWithInterfaces<FeedbackReporter>();
        Container.BindInterfaces<SaveProvider>();
        Container.BindInterfaces<LogProvider>();
    }
}
