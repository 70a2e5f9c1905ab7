namespace _ROOT.Scripts.Game.Zorvat.Analytics;

/// <summary>The module of the hub; each platform has a module of its own.</summary>
public sealed class AnalyticsInstaller : ModuleInstaller
{
    public override string Name => "Corvane.Analytics";
    public override Priority Priority => Priority.High;

    public override void InstallBindings() => Container.BindInterfaces<Analytics>();
}
