namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>Also locks a button while no rewarded ad is ready.</summary>
public sealed class AdAvailabilityViewWithButton : AdAvailabilityView
{
    public required Button Button { get; init; }

    protected override void OnRewardedAdAvailabilityChanged(bool isAvailable)
    {
        base.OnRewardedAdAvailabilityChanged(isAvailable);
        Button.Interactable = isAvailable;
    }
}
