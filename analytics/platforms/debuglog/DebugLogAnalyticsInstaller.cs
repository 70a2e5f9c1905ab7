namespace _ROOT.Scripts.Game.Zorvat.Analytics;

/// <summary>The module that shows every event in the log of a debug build.</summary>
public sealed class DebugLogAnalyticsInstaller : ModuleInstaller
{
    public override string Name => "Corvane.Analytics.DebugLog";
    public override BuildType SupportedBuildType => BuildType.Debug;

    public override void InstallBindings() => Container.Bind<IAnalyticsPlatform, DebugLogAnalyticsPlatform>();
}
