namespace _ROOT.Scripts.Game.Zorvat.Sort;

/// <summary>One condition that a button's availability depends on.</summary>
public interface IButtonAvailabilityChecker
{
    event Action? OnAvailabilityChanged;

    bool IsAvailable { get; }
}
