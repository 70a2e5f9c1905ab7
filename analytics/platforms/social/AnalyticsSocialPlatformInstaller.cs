/*
 * Binds the platform through the base installer, then declares the two social signals and ties
 * both to SetATEFlagCommand. An app id that is missing or empty is reported as a module error.
 */
namespace _ROOT.Scripts.Game.Zorvat.Analytics;

/// <summary>The module of the social network's platform.</summary>
public sealed class AnalyticsSocialPlatformInstaller
    : ServicePlatformInstaller<SocialPlatform, SocialAnalyticsStateProvider, InitializeSocialAnalyticsCommand>
{
    public override string Name => "Corvane.Analytics.Social";

    public override void InstallBindings()
    {
        base.InstallBindings();
        Container.DeclareSignals(typeof(SocialIdReceived), typeof(SocialInitialized));
        // A fresh start with a signed-in account fires SocialIdReceived and then
        // SocialInitialized, so both bindings are triggered.
        Container.BindSignalToCommand<SocialInitialized>().To<SetATEFlagCommand>();
        Container.BindSignalToCommand<SocialIdReceived>().To<SetATEFlagCommand>();
    }

    protected override IEnumerable<ModuleVerificationResult> FindModuleErrors() => SocialSettings.ValidAppId is null
        ? [ModuleVerificationResult.HasError("Social app id is missing. Social will not work properly")]
        : [];
}
