namespace _ROOT.Scripts.Game.Zorvat.Ads;

/// <summary>Stores the consent once its flow is complete.</summary>
public sealed class ApplyConsentCommand(IUserConsentProvider consent) : Command
{
    public override Task Execute()
    {
        consent.SetConsent();
        return Task.CompletedTask;
    }
}

/// <summary>Opens the game's own consent window.</summary>
public sealed class ShowGdprWindowCommand(UiBuilder uiBuilder) : LockableCommand
{
    public override void Execute() => uiBuilder.CreateWindow<GdprWindow>();
}

/// <summary>Holds its chain until two seconds after the ad network has started.</summary>
public sealed class WaitForNativeGDPRCommand(IAdNetwork network) : LockableCommand
{
    public override void Execute()
    {
        Lock();
        network.Initialized += () => Wait.Seconds(2).Then(Unlock);
    }
}

/// <summary>The moment for the advertiser-tracking flag, which this platform does not have; it never holds its chain.</summary>
public sealed class SetATEFlagCommand : LockableCommand
{
    public override void Execute() => Pause().Forget();

    private static async Task Pause() => await Wait.Seconds(0.3f);
}
