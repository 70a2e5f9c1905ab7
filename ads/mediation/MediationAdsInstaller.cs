namespace _ROOT.Scripts.Game.Zorvat.Ads;

/// <summary>Lets the mediation provider start its network.</summary>
public sealed record StartMediationProvider;

/// <summary>Supplies the real ad provider on mobile platforms.</summary>
public sealed class MediationAdsInstaller : ModuleInstaller
{
    public override string Name => "Corvane.Advertising.Mediation";
    public override PlatformType SupportedPlatformType => PlatformType.Mobile;
    public override IModuleInitializer ModuleInitializer => new Initializer();

    public override void InstallBindings()
    {
        Container.DeclareSignals(typeof(StartMediationProvider));
        Container.Bind<IAdProvider, MediationAdProvider>();
    }

    /// <summary>The game runs without ads too, so faulty settings are logged and never fail the module.</summary>
    public override ModuleVerificationResult Verify()
    {
        if (MediationSettings.Load() is not { } settings) Log.Error("Mediation settings is missing. Mediation will not work properly");
        else if (!settings.Validate()) Log.Error("Mediation configuration parameters is missing. Mediation will not work properly");
        return ModuleVerificationResult.Valid;
    }

    private sealed class Initializer : IModuleInitializer
    {
        [Inject] private DebugOptionsRouter Router { get; set; } = null!;
        [Inject] private IAdNetwork Network { get; set; } = null!;

        public void Prepare() => Router.AddOption(
            new InvokableOption { Name = "Mediation SDK Debugger", InvocationsList = [new("Open SDK Debugger", Network.ShowDebugger)] });
    }
}
