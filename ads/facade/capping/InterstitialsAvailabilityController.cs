namespace _ROOT.Scripts.Game.Zorvat.Ads;

/// <summary>Whether interstitials are switched on in this run.</summary>
public interface IInterstitialsAvailabilityProvider
{
    bool IsAvailable { get; }
}

/// <summary>Sets the interstitial switch, from the debug panel or from the config.</summary>
public interface IInterstitialsAvailabilityController
{
    void Toggle(bool isAvailable);

    void ApplyDefault(bool isAvailable);
}

/// <summary>The interstitial switch: off until the config is applied, and the last word wins.</summary>
public sealed class InterstitialsAvailabilityController : IInterstitialsAvailabilityProvider, IInterstitialsAvailabilityController
{
    public bool IsAvailable { get; private set; }

    public void Toggle(bool isAvailable) => IsAvailable = isAvailable;

    public void ApplyDefault(bool isAvailable) => IsAvailable = isAvailable;
}
