namespace _ROOT.Scripts.Game.Zorvat.LevelLimit;

/// <summary>Makes its object's button show the ad for extra coins.</summary>
public abstract class AdditionalLevelRewardButton : Component
{
    public event Action? AdditionalRewardGranted;
    public event Action? AdditionalRewardCancelled;

    public required string Placement { get; init; }

    [Inject] private IAdditionalLevelReward AdditionalLevelReward { get; set; } = null!;

    private Button Button => Get<Button>();

    public async Task WatchAd()
    {
        Button.Interactable = false;
        var isGranted = await AdditionalLevelReward.WatchAdForReward(Placement);
        if (IsDestroyed) return;
        Button.Interactable = !isGranted;
        SetActive(!isGranted);
        (isGranted ? AdditionalRewardGranted : AdditionalRewardCancelled)?.Invoke();
    }

    protected override void OnWake() => Button.Clicked += () => WatchAd().Forget();
}

/// <summary>The button of the fixed amount and of the fixed multiplier.</summary>
public sealed class FixedAdditionalLevelRewardButton : AdditionalLevelRewardButton;

/// <summary>The button under the multiplier bar.</summary>
public sealed class RouletteAdditionalLevelRewardButton : AdditionalLevelRewardButton;
