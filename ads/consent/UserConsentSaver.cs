/*
 * Holds a consent flag that starts as false and here only ever turns true; Initialize must run
 * first, because the setting is null until then.
 */
namespace _ROOT.Scripts.Game.Zorvat.Ads;

/// <summary>Keeps the consent flag in the stored settings.</summary>
public sealed class UserConsentSaver(IAdConsent adConsent) : IUserConsentSaver, IInitializable
{
    private StoredSettingValue<bool> consent = null!;

    public bool IsConsent => consent.Value;

    public void Initialize() => consent = new StoredSettingValue<bool>("GdprUserConsent", false);

    public void SaveConsent(bool passToAdNetwork)
    {
        if (IsConsent) return;
        consent.Value = true;
        if (passToAdNetwork) adConsent.HasUserConsent = true;
    }
}
