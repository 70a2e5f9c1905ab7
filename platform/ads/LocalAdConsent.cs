namespace Corvane.Platform;

/// <summary>Asks a player in the consent region once, on a sheet, and keeps the answer in the stored settings.</summary>
public sealed class LocalAdConsent(LocalServices services, SystemSheets sheets) : IAdConsent
{
    private const string AnswerKey = "platform::ad_consent";

    public ConsentGeography Geography { get; private set; }

    public ConsentDialogState DialogState => Geography switch
    {
        ConsentGeography.ConsentRegion => ConsentDialogState.Applies,
        ConsentGeography.Other => ConsentDialogState.DoesNotApply,
        _ => ConsentDialogState.Unknown,
    };

    public bool HasUserConsent { get => StoredSettings.GetInt(AnswerKey) == 1; set => StoredSettings.SetInt(AnswerKey, value ? 1 : 0); }

    public async Task<string?> ShowConsentFlowAsync()
    {
        if ((await services.AnswerAsync()).Offline)
            return "The device is offline.";
        if (Geography != ConsentGeography.ConsentRegion)
            return "No consent is asked in this region.";
        await AskAsync();
        return null;
    }

    /// <summary>Finds the player's region as the network starts, and asks when that is needed and was never done.</summary>
    internal Task SettleAsync(ServiceConditions conditions)
    {
        Geography = conditions.InConsentRegion ? ConsentGeography.ConsentRegion : ConsentGeography.Other;
        return conditions.InConsentRegion && !StoredSettings.Has(AnswerKey) ? AskAsync() : Task.CompletedTask;
    }

    private Task AskAsync()
    {
        var answered = new TaskCompletionSource();
        sheets.Open(AdNetworkSheets.Consent, isAccepted =>
        {
            HasUserConsent = isAccepted;
            answered.SetResult();
        });
        return answered.Task;
    }
}
