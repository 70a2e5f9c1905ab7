/*
 * Shows its object only while the provider reports the consent region, and opens the consent flow
 * on demand.
 */
namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>Lets a player of the consent region answer the privacy question again.</summary>
public sealed class ConsentFlowSettingsButton : Component
{
    [Inject] private IUserConsentProvider ConsentProvider { get; set; } = null!;
    [Inject] private IAdConsent Consent { get; set; } = null!;

    public void UpdatePrivacyButton() => SetActive(ConsentProvider.IsInGdprRegion);

    public async Task LoadAndShowCmpFlow()
    {
        // A null result means success; anything else is an error, which is logged and not
        // returned.
        if (await Consent.ShowConsentFlowAsync() is { } error) Log.Error("CMP alert error: " + error);
        else Log.Info("CMP alert was shown successfully");
    }

    protected override void OnStart() => UpdatePrivacyButton();
}
