namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>Asks whether this version may still be played.</summary>
public sealed record CheckGameVersion;

/// <summary>This version is new enough, or the least version could not be learnt.</summary>
public sealed record GameVersionCheckPassed;

/// <summary>This version is too old.</summary>
public sealed record GameVersionCheckFailed;

/// <summary>A player whose version was refused has come back with one that passes.</summary>
public sealed record UserUpdatedVersion(string PrevGameVersion, string CurrentGameVersion);
