namespace _ROOT.Scripts.Game.Zorvat.Sort;

/// <summary>The base of a service that hears only the levels of the sort mode.</summary>
public abstract class SortModeListener : ModeListener<SwitchToSort, SwitchToUlvar>;
