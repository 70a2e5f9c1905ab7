/*
 * Shows the level number from the start, has it redrawn on LevelStarted and closes on
 * SwitchingToHome; the window passes itself as the first argument of both subscriptions.
 */
namespace _ROOT.Scripts.Game.Zorvat.ShapesGame;

/// <summary>Names the Ulvar level at the top of the screen.</summary>
public sealed class UlvarProgressWindow : Window
{
    [Inject] private SignalBus SignalBus { get; set; } = null!;

    public required LevelNumber LevelNumber { get; init; }

    public void OnSkip() => LevelNumber.CleanUp();

    protected override void OnStart()
    {
        LevelNumber.Activate();
        SignalBus.Subscribe<SwitchingToHome>(this, Close);
        SignalBus.Subscribe<LevelStarted>(this, LevelNumber.ShowLevelNumber);
    }
}
