namespace Corvane.Utils;

/// <summary>Gives plain services what otherwise only components have: routines and application events.</summary>
public sealed class UtilsInstaller : ModuleInstaller
{
    public override string Name => "Corvane.Utils";

    public override void InstallBindings()
    {
        Container.BindInterfaces<RoutineProvider>().OnNewObject();
        Container.BindInterfaces<ApplicationEventsTracker>().OnNewObject();
    }
}
