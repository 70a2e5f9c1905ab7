/*
 * Readiness is read from the advertiser at each call, and its change event is passed on without
 * the argument, so listeners must read IsAvailable again.
 */
namespace _ROOT.Scripts.Game.Zorvat.Sort;

/// <summary>Holds while a rewarded ad is ready.</summary>
public sealed class RewardedAdAvailabilityChecker(IAdvertiser advertiser) : IButtonAvailabilityChecker, IInitializable
{
    public event Action? OnAvailabilityChanged;

    public bool IsAvailable => advertiser.HasRewardedVideos;

    public void Initialize() => advertiser.RewardedAdAvailabilityChanged += _ => OnAvailabilityChanged?.Invoke();
}
