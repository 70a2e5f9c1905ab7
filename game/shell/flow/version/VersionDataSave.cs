namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>The version that last failed the check, until one passes.</summary>
[SaveComponent("VersionDataSave")]
public sealed class VersionDataSave : ISaveComponent
{
    public string? LastUserVersion { get; set; }
}

/// <summary>Keeps the <see cref="VersionDataSave"/>.</summary>
public sealed class VersionDataSaver : SaveKeeper<VersionDataSave>;
