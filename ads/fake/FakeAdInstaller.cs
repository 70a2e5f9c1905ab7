namespace _ROOT.Scripts.Game.Zorvat.Ads;

/// <summary>Supplies the fake provider in debug builds that have no real one.</summary>
public sealed class FakeAdInstaller : ModuleInstaller
{
    public override string Name => "Corvane.Advertising.FakeAds";
    public override Priority Priority => Priority.Low;
    public override BuildType SupportedBuildType => BuildType.Debug;

    public override void InstallBindings()
    {
        if (!Container.HasBinding<IAdProvider>()) Container.Bind<IAdProvider, FakeAdProvider>();
    }
}
