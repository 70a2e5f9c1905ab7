/*
 * Joins the stored consent flag with what the ad network knows of region and dialog. Consent is
 * set through SetConsent, either by the handler that Initialize adds or by an outside call.
 */
namespace _ROOT.Scripts.Game.Zorvat.Ads;

/// <summary>Reads the region from the ad network, and settles consent at once where no dialog applies.</summary>
public sealed class UserConsentProvider(IUserConsentSaver saver, IAdNetwork network, IAdConsent adConsent)
    : IUserConsentProvider, IInitializable
{
    public bool IsConsent => saver.IsConsent;

    public bool HasNativeGDPR => IsInGdprRegion;

    public bool IsInGdprRegion => Logged(nameof(IsInGdprRegion), adConsent.Geography == ConsentGeography.ConsentRegion);

    public bool HasNativeConsentSet => Logged(nameof(HasNativeConsentSet), adConsent.HasUserConsent);

    public void Initialize() => network.Initialized += () =>
    {
        Log.Info($"<color=yellow>Consent State</color>: {adConsent.DialogState}");
        if (adConsent.DialogState == ConsentDialogState.DoesNotApply) SetConsent();
    };

    /// <summary>
    /// Inside the region only the stored flag is set, so the answer given in the network's own
    /// dialog is not overwritten.
    /// </summary>
    public void SetConsent() => saver.SaveConsent(passToAdNetwork: !IsInGdprRegion);

    private static bool Logged(string name, bool value)
    {
        Log.Info($"[Custom GDPR] {name}: {value}");
        return value;
    }
}
