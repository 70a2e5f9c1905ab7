namespace _ROOT.Scripts.Game.Zorvat.Sort;

/// <summary>A condition that holds until it is switched off.</summary>
public abstract class SwitchedAvailabilityChecker : IButtonAvailabilityChecker
{
    public event Action? OnAvailabilityChanged;

    public bool IsAvailable { get; private set; } = true;

    public void SetAvailability(bool isAvailable)
    {
        IsAvailable = isAvailable;
        OnAvailabilityChanged?.Invoke();
    }
}
