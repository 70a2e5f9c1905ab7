namespace _ROOT.Scripts.Game.Zorvat.Ads;

/// <summary>The ad-load failures that the player is warned about.</summary>
[AutoConfigurable]
public sealed class MediationAdsErrorsListenerConfigs
{
    [ConfigJsonProperty("mediation_ads_errors_listener")] public MediationAdsErrorsListenerConfig Main { get; set; } = new();
}

/// <summary>With <see cref="CheckErrorMessage"/> on, a failure needs a listened word as well as a listened code.</summary>
public sealed record MediationAdsErrorsListenerConfig
{
    public bool Enabled { get; init; }
    public bool CheckErrorMessage { get; init; }
    public List<int> ListenedErrorsCodes { get; init; } = [];
    public List<string> ListenedErrorMessageWords { get; init; } = [];
}
