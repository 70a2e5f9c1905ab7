namespace Corvane.Platform;

/// <summary>The ad network's view of the player's privacy consent.</summary>
public interface IAdConsent
{
    ConsentGeography Geography { get; }

    ConsentDialogState DialogState { get; }

    /// <summary>The player's answer, kept across runs.</summary>
    bool HasUserConsent { get; set; }

    /// <summary>Asks a player who has already answered again; the result is an error message, or null when the dialog was shown.</summary>
    Task<string?> ShowConsentFlowAsync();
}
