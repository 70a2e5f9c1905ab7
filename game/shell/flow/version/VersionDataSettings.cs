namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>Where the least version is asked for.</summary>
public sealed class VersionDataSettings : SettingsAsset
{
    public string VersionDataUri { get; init; } = "";
}
