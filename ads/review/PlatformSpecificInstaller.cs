namespace _ROOT.Scripts.Game.Zorvat.Ads;

/// <summary>Installs the store page, the in-app review and what the rate-us flow remembers of this run.</summary>
public sealed class PlatformSpecificInstaller : ModuleInstaller
{
    public override string Name => "OnvaleGames.PlatformSpecific";

    public override void InstallBindings()
    {
        Container.BindWithInterfaces<AndroidPlatform>();
        Container.Bind<ISessionShowingProvider, SessionShowingProvider>();
        Container.DeclareSignals(typeof(GameRated));
    }
}
