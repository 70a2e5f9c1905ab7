namespace _ROOT.Scripts.Game.Zorvat.Reporting;

/// <summary>What is stored of a player's feedback.</summary>
public readonly record struct FeedbackReportData(
    string Description, string DeviceId, string Device, string OS, string AppVersion, int Level);

/// <summary>What is stored of a bug report.</summary>
public readonly record struct BugReportData(
    string Description, string DeviceId, string Device, string OS, string AppVersion, int Level,
    byte[]? Save, byte[]? Logs, byte[]? Screenshot);
