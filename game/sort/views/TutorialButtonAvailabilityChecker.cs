namespace _ROOT.Scripts.Game.Zorvat.Sort;

/// <summary>Lets a tutorial switch off the buttons that would distract from it.</summary>
public sealed class TutorialButtonAvailabilityChecker : SwitchedAvailabilityChecker;
