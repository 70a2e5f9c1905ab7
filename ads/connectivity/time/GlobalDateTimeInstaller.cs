namespace _ROOT.Scripts.Game.Zorvat.Ads;

/// <summary>Installs the global clock and asks it for the time as the game starts.</summary>
public sealed class GlobalDateTimeInstaller : ModuleInstaller
{
    public override string Name => "Zorvat.GlobalDateTimeInstaller";
    public override Priority Priority => Priority.High;

    public override void InstallBindings()
    {
        Log.Info("[GlobalDateTimeInstaller]: Initialize.");
        Container.DeclareSignals(typeof(GlobalDateTimeUpdated));
        Container.BindSettings<TimeSourcesSettings>();
        Container.BindWithInterfaces<GlobalDateTimeProvider>();
        Container.BindWithInterfaces<GlobalDateTimeSaver>();
        Container.BindSignalToCommand<InitializeHome>().To<GetGlobalDateTimeAtGameStartCommand>();
    }
}

/// <summary>Starts the first fetch of the date and time.</summary>
public sealed class GetGlobalDateTimeAtGameStartCommand(GlobalDateTimeProvider provider) : LockableCommand
{
    public override void Execute() => provider.TryGetCurrentGlobalDateTime();
}
