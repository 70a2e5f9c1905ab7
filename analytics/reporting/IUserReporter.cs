namespace _ROOT.Scripts.Game.Zorvat.Reporting;

/// <summary>Sends what a player has typed; the three outcome events carry the description's length.</summary>
public interface IUserReporter
{
    event Action<float>? OnSendingProgressChanged;
    event Action? OnReportReadyToSend;
    event Action<int>? OnSubmitted;
    event Action<int>? OnCanceled;
    event Action<int>? OnErrorOccured;

    void Submit(string description);

    void Cancel(int descriptionLength);

    /// <summary>Releases what was held for the window that is closing.</summary>
    void Reset();
}
