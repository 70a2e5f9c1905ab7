namespace Corvane.Core;

/// <summary>Starts the application once the loader scene is up, and stays for the whole run.</summary>
public sealed class AppRoot : Component
{
    [Inject] private SignalBus SignalBus { get; set; } = null!;

    protected override void OnStart()
    {
        Application.RunsInBackground = true;
        Application.TargetFrameRate = 60;
        Scenes.KeepAcrossLoads(Object);
        SignalBus.Fire<StartApp>();
    }
}
