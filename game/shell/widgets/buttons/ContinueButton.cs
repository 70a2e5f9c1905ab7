namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>Darkens the screen and goes back to the levels that the player came from.</summary>
public sealed class ContinueButton : SignalView
{
    [Inject] private ILevelProvider LevelProvider { get; set; } = null!;

    private Departure Departure => field ??= new(this);

    public void SwitchToLastMode()
    {
        SignalBus.Fire<FadeInFromHome>();
        Departure.Begin(() =>
            SignalBus.Fire(LevelProvider.CurrentMode == GameMode.Ulvar ? new SwitchToUlvar() : (object)new SwitchToSort()));
    }
}
