namespace _ROOT.Scripts.Game.Zorvat.ShapesGame;

/// <summary>The base of a service that hears only the levels of the Ulvar mode.</summary>
public abstract class UlvarModeListener : ModeListener<SwitchToUlvar, SwitchToSort>;
