/*
 * Declares the two warning signals and binds the listener by its interfaces alone, so it runs
 * through its Initialize and nothing here offers the class itself.
 */
namespace _ROOT.Scripts.Game.Zorvat.Ads;

/// <summary>Installs the listener for ad-load failures.</summary>
public sealed class MediationAdsErrorsListenerInstaller : ModuleInstaller
{
    public override string Name => "Zorvat.AdLoadCheckerInstaller";

    public override void InstallBindings()
    {
        Container.DeclareSignals(typeof(CaughtListenedMediationAdsErrorCode), typeof(CaughtListenedMediationAdsErrorMessage));
        Container.BindInterfaces<MediationErrorsListener>();
    }
}
