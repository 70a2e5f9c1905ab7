/*
 * GoHome starts the darkening at once and fires the switch home when the Departure's second has
 * passed.
 */
namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>Darkens the screen and goes home.</summary>
public sealed class HomeButton : SignalView
{
    private Departure Departure => field ??= new(this);

    public void GoHome()
    {
        SignalBus.Fire<FadeInFromHome>();
        Departure.Begin(SignalBus.Fire<SwitchingToHome>);
    }
}
