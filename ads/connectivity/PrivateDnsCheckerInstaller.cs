/*
 * Declares the warning signal and binds the checker by its class and its interfaces, so it can be
 * called directly as well as by signal.
 */
namespace _ROOT.Scripts.Game.Zorvat.Ads;

/// <summary>Installs the private-DNS check.</summary>
public sealed class PrivateDnsCheckerInstaller : ModuleInstaller
{
    public override string Name => "Zorvat.PrivateDnsCheckerInstaller";

    public override void InstallBindings()
    {
        Log.Info("[PrivateDnsChecker]: Initialize.");
        Container.DeclareSignals(typeof(PlayerHasPrivateDnsFromList));
        Container.BindWithInterfaces<PrivateDnsChecker>();
    }
}
