/*
 * Wires the consent flow: a saver for the flag, a provider that decides when to set it, and
 * commands that run on the flow's signals. Whoever fires ConsentFlowCompleted, the window or the
 * start-up command, consent is stored by the same ApplyConsentCommand.
 */
namespace _ROOT.Scripts.Game.Zorvat.Ads;

/// <summary>Installs the consent flow.</summary>
public sealed class GdprInstaller : ModuleInstaller
{
    public override string Name => "Game.Gdpr";
    public override Priority Priority => Priority.Highest;

    public override void InstallBindings()
    {
        Container.DeclareSignals(
            typeof(InGameConsentFlowStarting), typeof(NativeConsentFlowStarting),
            typeof(ConsentFlowCheckPassed), typeof(ConsentFlowCompleted));
        Container.BindInterfaces<UserConsentSaver>();
        Container.BindWithInterfaces<UserConsentProvider>();
        Container.BindSignalToCommand<InGameConsentFlowStarting>().To<ShowGdprWindowCommand>();
        Container.BindSignalToCommand<NativeConsentFlowStarting>();
        Container.BindSignalToCommand<ConsentFlowCompleted>().To<ApplyConsentCommand>();
    }
}
