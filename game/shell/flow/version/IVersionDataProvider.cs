namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>The least versions that may be played, as dotted texts.</summary>
public sealed record VersionData(string? TargetAndroidVersion = null, string? TargetIosVersion = null);

/// <summary>Learns the least versions.</summary>
public interface IVersionDataProvider
{
    /// <summary>Never fails: when anything goes wrong, the answer is empty.</summary>
    Task<VersionData> GetVersionData();
}
